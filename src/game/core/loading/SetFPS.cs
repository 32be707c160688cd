namespace LootLane.Game;

/// <summary>Caps the rate at which the game is drawn.</summary>
public sealed class SetFPS : Component
{
    public int fpsTarget;

    protected override void OnFirstFrame() => App.TargetFrameRate = fpsTarget;
}
