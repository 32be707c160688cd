namespace LootLane.Game;

/// <summary>A component that hears of the run's pauses while it is enabled.</summary>
public abstract class PauseFollower : Component
{
    private GameController? _run;
    private GameAttribute? _attributes;

    protected abstract void FollowPause(bool paused);

    /// <summary>A run has begun or ended, which ends a pause without a word.</summary>
    protected virtual void FollowRunChange() { }

    protected override void OnEnable() => Subscribe();

    // The first stretch of road is laid while the game loads, before there is a run to listen to.
    protected override void OnFrame()
    {
        if (_attributes is null) Subscribe();
    }

    protected override void OnDisable()
    {
        _attributes?.OnPauseStateChanged -= ReadPause;
        _run?.OnGameFinished -= FollowRunChange;
        _run?.OnPlay -= FollowRunChange;
        (_run, _attributes) = (null, null);
    }

    private void Subscribe()
    {
        (_run, _attributes) = (GameController.instance, GameAttribute.instance);
        if (_attributes is null) return;
        _attributes.OnPauseStateChanged += ReadPause;
        _run?.OnGameFinished += FollowRunChange;
        _run?.OnPlay += FollowRunChange;
    }

    private void ReadPause() => FollowPause(GameAttribute.Instance.pause);
}
