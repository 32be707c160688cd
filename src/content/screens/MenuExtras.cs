namespace LootLane.Content;

/// <summary>What is added to the menus: the social reward, the rating prompt and the channel's buttons.</summary>
public static class MenuExtras
{
    private const int ChannelButtonsY = -690;

    /// <summary>Call it once the main menu and the options are built.</summary>
    public static void Build(GuiStage stage)
    {
        stage.Root.Add(new SocialRewardController
        {
            socialNetworkDictionary = ProgressionData.Current.SocialPages,
            rewardClaimedParticles = CoinFountain(stage),
        });
        RatingPrompt.Build(stage);
        ChannelButtons.AddTo(stage.Gui.panelOptions.Require<Widget>(), ChannelButtonsY);
    }

    /// <summary>
    /// Measured in pixels. It has a screen of its own, so that opening the menu again does not replay it.
    /// </summary>
    private static SceneObject CoinFountain(GuiStage stage)
    {
        var screen = stage.AddScreen("SocialReward");
        screen.Owner.SetActive(true);
        var coins = EffectStyles.Spray(EffectSprites.Coin, count: 36, size: 130, speed: 2300, seconds: 1.6f) with
        {
            ConeDegrees = 32,
            SpeedScale = new Vector3(1, 1, 0),
            Acceleration = new Vector3(0, -3400, 0),
            FlipsPerSecond = 3,
            SizeOverLife = EffectStyles.ShrinkLate,
        };
        var holder = screen.ModelHolder("Coins", 0, -200);
        var fountain = holder.AddChild(Effect.Build("Fountain", coins));
        fountain.SetLayerOfTree(holder.Layer);
        return fountain;
    }
}
