namespace LootLane.Content;

/// <summary>Puts meshes on scene objects.</summary>
public static class ModelBuilding
{
    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Vector3 localPosition = default,
        Material? material = null) =>
        parent.AddChild(name, localPosition).With(new MeshRenderer(mesh, material));

    public static Sway AddOrnament(this SceneObject parent, Ornament ornament)
    {
        var piece = parent.AddMesh("Ornament", ornament.Mesh, ornament.Joint);
        piece.LocalEuler = ornament.EulerAt(0);
        return piece.Add(new Sway(ornament));
    }
}
