namespace LootLane.Game;

/// <summary>A coin with a second model for the time that a coin multiplier runs.</summary>
internal interface ICoinModels
{
    void ChangeIconModelToMultiplier();

    void ChangeIconModelToStandard();
}

/// <summary>Keeps a coin's model in step with the coin multiplier.</summary>
internal static class CoinModels
{
    public static void FollowMultiplier(ICoinModels coin)
    {
        var run = GameController.Instance;
        if (run.coinMultiplyValue >= 2) coin.ChangeIconModelToMultiplier();
        else coin.ChangeIconModelToStandard();

        CoinMultiplier.OnCoinMultiplierActive += coin.ChangeIconModelToMultiplier;
        Controller.OnCoinMultiplierFinish += coin.ChangeIconModelToStandard;
        run.OnPlay += coin.ChangeIconModelToStandard;
    }

    public static void StopFollowing(ICoinModels coin)
    {
        CoinMultiplier.OnCoinMultiplierActive -= coin.ChangeIconModelToMultiplier;
        Controller.OnCoinMultiplierFinish -= coin.ChangeIconModelToStandard;
        if (GameController.instance is { } run) run.OnPlay -= coin.ChangeIconModelToStandard;
    }

    public static void Show(SceneObject shown, SceneObject hidden)
    {
        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
