namespace LootLane.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override the callbacks you need; the rest cost nothing.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_created) SyncEnabled();
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>The owner's world position.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The first component of that type on the same object, or null.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The first component of that type on the same object, which the scene must have put there.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>The component was added to its owner, which may still be under construction.</summary>
    protected virtual void OnAttach() { }

    /// <summary>The owner is active for the first time. Runs on a disabled component too.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame or step in which the component is live.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs first in a frame, for components that turn touches into events.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame's rules and routines, for clips, tweens and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>A collider of the owner began to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    /// <summary>The owner's position has left the view of every camera.</summary>
    protected virtual void OnBecameInvisible() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }
}
