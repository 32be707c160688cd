namespace LootLane.Content;

/// <summary>
/// The look of a stretch of street, merged into one mesh for near, one for far and one for its night lights. In the
/// recipe, <see cref="StreetLayers"/> says which shapes go where.
/// </summary>
public sealed class StreetModel(Action<MeshKit> recipe)
{
    private const float DetailDistance = 46;

    // Lit windows and pools of light together, as one draw call.
    private static readonly Material NightLight = new() { Blending = Blending.Alpha, IsLit = false };

    private readonly Mesh[] _meshes = MeshKit.Make(recipe,
        LayerMask.Of(StreetLayers.Body, StreetLayers.Details),
        LayerMask.Of(StreetLayers.Body),
        LayerMask.Of(StreetLayers.Lights));

    /// <summary>
    /// Shows the model on an object, and returns the child that holds its night lights, switched off.
    /// </summary>
    public SceneObject AddTo(SceneObject target)
    {
        target.Add(new MeshRenderer(_meshes[0]) { FarMesh = _meshes[1], FarDistance = DetailDistance });
        var lights = target.AddMesh("Lights", _meshes[2], material: NightLight);
        lights.SetActive(false);
        return lights;
    }
}

public static class StreetLayers
{
    internal const int Body = 0;
    internal const int Details = 1;
    internal const int Lights = 2;

    /// <summary>The shapes in this scope are left out in the distance.</summary>
    public static MeshKit.Scope Detail(this MeshKit kit) => kit.On(Details);

    /// <summary>The shapes in this scope shine, and only by night. They may be translucent.</summary>
    public static MeshKit.Scope Night(this MeshKit kit) => kit.On(Lights);
}
