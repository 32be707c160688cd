namespace LootLane.Engine;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Solid;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Beyond this distance from an outdoor camera, <see cref="FarMesh"/> is drawn instead.</summary>
    public float FarDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A simpler shape for the distance; without one, the object is not drawn there.</summary>
    public Mesh? FarMesh { get; set; }

    public override void Draw(DrawList list)
    {
        var isFar = list.Camera.IsOutdoors && Vector3.Distance(Position, list.CameraPosition) > FarDistance;
        if ((isFar ? FarMesh : Mesh) is { } shown) list.AddMesh(shown, Material, Owner.Matrix, Tint);
    }
}
