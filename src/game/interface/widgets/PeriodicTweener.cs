namespace LootLane.Game;

/// <summary>Replays a tween at a steady interval, starting when it is shown.</summary>
public sealed class PeriodicTweener : Component
{
    public required PositionTween tweener;
    public float secondsBetweenTweens;
    public float secondsUntillNewTween;

    protected override void OnEnable() => secondsUntillNewTween = 0;

    protected override void OnFrame()
    {
        secondsUntillNewTween -= Clock.Delta;
        if (secondsUntillNewTween > 0) return;
        tweener.Restart();
        secondsUntillNewTween = secondsBetweenTweens;
    }
}
