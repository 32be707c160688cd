namespace LootLane.Engine;

/// <summary>
/// A node of the scene: a place, children and components. A new object is outside the scene, and nothing runs on it,
/// until its root is handed to <see cref="Scene.Add"/> or it is put under an object that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private bool _inScene;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and ray casts choose by it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, along with every parent.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>On a root: the object and its children outlive a change of scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>
    /// Moves the object under another, or to the scene's root, staying where it is in the world by default.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        // Under a destroyed object nothing would ever clear this one away.
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed) return;
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this) throw new InvalidOperationException($"{this} cannot be put under itself.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        if (parent is { _inScene: true }) EnterScene();
        Refresh();
    }

    /// <summary>Makes an empty child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Adopts an object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The descendant at a path of names such as "Body/Head"; the empty path is the object itself.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first direct child with that tag, or null.</summary>
    public SceneObject? ChildWithTag(string tag)
    {
        foreach (var child in _children)
        {
            if (child.Tag == tag) return child;
        }

        return null;
    }

    /// <summary>The object and everything below it, depth first, inactive objects included.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        Collect(this);
        return tree;

        void Collect(SceneObject node)
        {
            tree.Add(node);
            foreach (var child in node._children) Collect(child);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children) child.SetLayerOfTree(layer);
    }

    /// <summary>Removes the object and its children at the end of this frame, or of a later one.</summary>
    public void Destroy(float afterSeconds = 0) => App.Shared<SceneGraph>().Condemn(this, afterSeconds);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterScene()
    {
        if (_inScene) return;
        _inScene = true;
        App.Shared<SceneGraph>().Register(this);
        foreach (var child in _children) child.EnterScene();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        var tree = Tree();
        foreach (var node in tree) node.IsDestroyed = true;
        // An OnDisable may have switched the object back on.
        Refresh();
        Parent?._children.Remove(this);
        Parent = null;
        foreach (var node in tree)
        {
            for (var i = 0; i < node._components.Count; i++) node._components[i].NotifyDestroyed();
        }
    }

    /// <summary>
    /// Brings <see cref="IsActive"/> up to date below this object, noting the components that must hear of it.
    /// </summary>
    internal void UpdateActivity(List<Component> affected)
    {
        var active = _inScene && ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return;
        IsActive = active;
        foreach (var component in _components)
        {
            if (!active) component.StopAllRoutines();
            affected.Add(component);
        }

        foreach (var child in _children) child.UpdateActivity(affected);
    }

    private void Refresh()
    {
        if (_inScene) App.Shared<SceneGraph>().Refresh(this);
    }
}
