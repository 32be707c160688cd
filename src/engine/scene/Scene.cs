namespace LootLane.Engine;

/// <summary>The objects now in play, and the named scenes that can replace them.</summary>
public static class Scene
{
    /// <summary>The name of the scene that was loaded last.</summary>
    public static string Name => Graph.SceneName;

    /// <summary>Every object in the scene, active or not, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Objects => Graph.Objects;

    public static int RoutineCount => App.Shared<RoutineScheduler>().Count;

    private static SceneGraph Graph => App.Shared<SceneGraph>();

    /// <summary>Names a scene. All the roots that <paramref name="build"/> gives exist before any is created.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Graph.Recipes.Add(name, build);

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) => Graph.Pending = new SceneLoad(name, frames: 1);

    /// <summary>Replaces the scene a few frames from now, so that a load bar can be seen to fill.</summary>
    public static SceneLoad LoadAsync(string name) => Graph.Pending = new SceneLoad(name, frames: 3);

    /// <summary>Loads the scene that was registered first.</summary>
    public static void LoadFirst() => Load(Graph.Recipes.GetAt(0).Key);

    /// <summary>Brings a finished object into the scene and returns it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.EnterScene();
        Graph.Refresh(root);
        return root;
    }

    /// <summary>Searches the whole scene for an active object: not for use every frame.</summary>
    public static SceneObject? FindWithTag(string tag) =>
        Graph.Objects.Find(found => found.IsActive && found.Tag == tag);
}

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    private readonly int _frames;
    private int _framesDone;

    internal SceneLoad(string name, int frames) => (Name, _frames) = (name, frames);

    public string Name { get; }

    public float Progress => (float)_framesDone / _frames;

    public bool IsDone => _framesDone == _frames;

    internal void Advance() => _framesDone++;
}
