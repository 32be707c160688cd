namespace LootLane.Game;

/// <summary>Shows the free-game button if the device is online a moment after the start.</summary>
public sealed class FreeGameDisplay : Component
{
    private const float CheckAfterSeconds = 3;

    public required SceneObject bttFreeGame;

    protected override void OnCreate() => bttFreeGame.SetActive(false);

    protected override void OnFirstFrame() => StartRoutine(ShowIfOnline());

    private IEnumerator<Wait> ShowIfOnline()
    {
        yield return Wait.Seconds(CheckAfterSeconds);
        if (App.Platform.IsOnline()) bttFreeGame.SetActive(true);
    }
}
