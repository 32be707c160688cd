namespace LootLane.Game;

/// <summary>Stops its object's clip player while the run is paused.</summary>
public sealed class PauseAnimation : Component
{
    public ClipPlayer? animationComponent;

    protected override void OnFirstFrame() => animationComponent = Get<ClipPlayer>();

    protected override void OnEnable() => GameAttribute.OnPauseStateChanged += FollowPause;

    protected override void OnDisable() => GameAttribute.OnPauseStateChanged -= FollowPause;

    private void FollowPause()
    {
        if (GameAttribute.Instance.pause) animationComponent?.Stop();
        else animationComponent?.Play();
    }
}
