namespace LootLane.Game;

/// <summary>Freezes its object's animator while the run is paused.</summary>
public sealed class PauseAnimator : PauseFollower
{
    public Animator? animator;

    protected override void OnEnable()
    {
        animator ??= Get<Animator>();
        FollowPause(false);
        base.OnEnable();
    }

    protected override void FollowPause(bool paused) => animator?.Speed = paused ? 0 : 1;

    protected override void FollowRunChange() => FollowPause(false);
}
