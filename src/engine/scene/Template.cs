namespace LootLane.Engine;

/// <summary>
/// A recipe for an object of which the rules make copies. <paramref name="build"/> furnishes an empty root.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that never enters the scene, for reading what the template is made of.</summary>
    public SceneObject Sample => field ??= Build();

    /// <summary>A new copy outside the scene, to adjust before it is added or adopted.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    /// <summary>A new copy in the scene, where the template puts it.</summary>
    public SceneObject Spawn() => Scene.Add(Build());

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var root = Build();
        root.LocalPosition = position;
        root.LocalRotation = rotation;
        return Scene.Add(root);
    }
}
