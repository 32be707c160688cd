namespace LootLane.Game;

/// <summary>Freezes its object's animator while the run is paused.</summary>
public sealed class PauseAnimator : Component
{
    public Animator? animator;

    protected override void OnEnable()
    {
        animator ??= Get<Animator>();
        Unfreeze();
        GameAttribute.OnPauseStateChanged += FollowPause;
        GameController.OnGameFinished += Unfreeze;
        GameController.OnPlay += Unfreeze;
    }

    protected override void OnDisable()
    {
        GameAttribute.OnPauseStateChanged -= FollowPause;
        GameController.OnGameFinished -= Unfreeze;
        GameController.OnPlay -= Unfreeze;
    }

    private void FollowPause() => animator?.Speed = GameAttribute.Instance.pause ? 0 : 1;

    private void Unfreeze() => animator?.Speed = 1;
}
