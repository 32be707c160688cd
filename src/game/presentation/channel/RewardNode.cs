namespace LootLane.Game;

/// <summary>Receives the channel's callbacks, in whatever scene is loaded, before the frame's rules run.</summary>
public sealed class RewardNode : Component
{
    public void RewardSuccess()
    {
        Log.Info(nameof(RewardSuccess));
        Constant.instance?.rewardEvent?.Invoke();
    }

    // The advisory scene can be gone by the end of its first frame.
    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    protected override void OnInput()
    {
        while (App.Platform.Channel?.TakeCallback() is { } method)
        {
            if (method == nameof(RewardSuccess)) RewardSuccess();
            else Log.Warning($"The channel called {method}, which the game does not have");
        }
    }
}
