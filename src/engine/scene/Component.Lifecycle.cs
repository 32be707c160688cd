/*
 * Moves a component through its life and calls the matching callbacks. SyncCreated has to succeed
 * before SyncEnabled can make the component live; going live admits it to CallbackLists, which
 * later calls Start once and then Run for each phase. Flags are set before the callback they
 * guard, so a callback that changes the scene and leads back here finds the new state.
 */
namespace LootLane.Engine;

// The engine's side of the callbacks. Any of them may change the scene, so each step looks at the state afresh.
public abstract partial class Component
{
    private bool _started;
    private bool _visible;

    internal PhaseSet Phases { get; private set; }

    /// <summary>
    /// The phase lists that still hold this component; they drop it lazily once it is no longer live.
    /// </summary>
    internal PhaseSet Listed { get; set; }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {Owner}.");
        Owner = owner;
        // Found from the runtime type, so that only phases whose callbacks it overrides cost
        // anything.
        Phases = PhaseSet.OverriddenBy(GetType());
        OnAttach();
    }

    internal void SyncCreated()
    {
        if (_created || !Owner.IsActive) return;
        _created = true;
        OnCreate();
    }

    internal void SyncEnabled()
    {
        var live = _created && _enabled && Owner.IsActive;
        // Callers need not know whether anything changed; OnEnable and OnDisable run only when
        // liveness flips.
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            // Forgets what was seen in an earlier live spell, so the owner must be seen again
            // before OnBecameInvisible can run.
            _visible = false;
            if (!Phases.IsEmpty) App.Shared<CallbackLists>().Admit(this);
            OnEnable();
        }
        else OnDisable();
    }

    internal void Start()
    {
        if (_started) return;
        _started = true;
        OnFirstFrame();
    }

    internal void Run(Phase phase)
    {
        if (!_started) return;
        switch (phase)
        {
            case Phase.Input: OnInput(); break;
            case Phase.PhysicsStep: OnPhysicsStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.Animate: OnAnimate(); break;
            case Phase.AfterFrame: OnAfterFrame(); break;
            case Phase.Visibility: WatchVisibility(); break;
        }
    }

    internal void NotifyContact(ContactStage stage, Collider other)
    {
        // Liveness is not asked for, so a disabled component on the owner hears of contacts too,
        // once it was created.
        if (!_created) return;
        switch (stage)
        {
            case ContactStage.Enter: OnContactEnter(other); break;
            case ContactStage.Stay: OnContactStay(other); break;
            case ContactStage.Exit: OnContactExit(other); break;
        }
    }

    internal void NotifyDestroyed()
    {
        if (_created) OnDestroy();
    }

    internal void NotifyBackground(bool inBackground) => OnBackground(inBackground);

    internal void NotifyQuit() => OnQuit();

    private void WatchVisibility()
    {
        var wasVisible = _visible;
        _visible = Camera.AnySees(Owner);
        if (wasVisible && !_visible) OnBecameInvisible();
    }
}
