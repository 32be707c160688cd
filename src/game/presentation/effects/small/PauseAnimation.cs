namespace LootLane.Game;

/// <summary>Stops its object's clip player while the run is paused.</summary>
public sealed class PauseAnimation : PauseFollower
{
    public ClipPlayer? animationComponent;

    protected override void OnFirstFrame() => animationComponent = Get<ClipPlayer>();

    protected override void FollowPause(bool paused)
    {
        if (paused) animationComponent?.Stop();
        else animationComponent?.Play();
    }
}
