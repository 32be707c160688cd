namespace LootLane.Content;

/// <summary>
/// The soft shadow under everything on the road. All share one mesh, so together they are one draw call.
/// </summary>
public static class BlobShadow
{
    public const float Lift = 0.02f;

    public static readonly Mesh Mesh = MeshKit.Make(kit =>
        kit.Blob(default, new(0.5f, 0.5f), Vector3.UnitY, Palette.Ink.Darker(0.4f).WithAlpha(0.55f),
            core: 0.62f, sides: 8));

    /// <summary>A shadow for something of that footprint, which it overhangs a little.</summary>
    public static SceneObject Under(float width, float length, float groundY = 0) =>
        new SceneObject("Shadow")
        {
            Tag = Tags.Shadow,
            LocalPosition = new(0, groundY + Lift, 0),
            LocalScale = new(width * 1.6f, 1, length * 1.45f),
        }.With(new MeshRenderer(Mesh, Material.Translucent));
}
