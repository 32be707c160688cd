using LootLane.Game.Quenmar.Timer;

namespace LootLane.Game;

/// <summary>Tells its <see cref="Pull"/> when the object is behind the player or has gone out of view.</summary>
public sealed class PullObject : Component
{
    private const float DistanceBehind = 5;
    private const float SecondsOutOfView = 2;

    public delegate void BecameInvisibleEventHandler(PullObject pullObject);

    public event BecameInvisibleEventHandler? OnObjectBecameInvisible;

    public void RaiseBecameInvisibleEvent() => OnObjectBecameInvisible?.Invoke(this);

    protected override void OnPhysicsStep()
    {
        if (GameController.Instance.player is not { } player) return;
        if (player.Owner.Position.Z - Position.Z > DistanceBehind) RaiseBecameInvisibleEvent();
    }

    protected override void OnBecameInvisible() =>
        TimerManager.Instance.AddTimer(SecondsOutOfView, RaiseBecameInvisibleEvent, this, periodic: false);

    // A timer left over from this use would hide the object in the middle of its next.
    protected override void OnDisable() => TimerManager.instance?.RemoveAllTimersFrom(this);
}
