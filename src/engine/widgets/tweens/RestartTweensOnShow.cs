namespace LootLane.Engine;

/// <summary>Plays its owner's tweens from the beginning whenever the owner is shown.</summary>
public sealed class RestartTweensOnShow : Component
{
    protected override void OnEnable()
    {
        for (var i = 0; i < Owner.Components.Count; i++) (Owner.Components[i] as Tween)?.Restart();
    }
}
