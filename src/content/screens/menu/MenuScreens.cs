namespace LootLane.Content;

/// <summary>The screens on which the player prepares a run and spends its loot.</summary>
public static class MenuScreens
{
    public static void Build(GuiStage stage)
    {
        MainMenuScreen.Build(stage);
        OptionsScreen.Build(stage);
        NewsScreen.Build(stage);
        GarageScreen.Build(stage);
        ShopScreen.Build(stage);
        ConsumablesScreen.Build(stage);
        MissionsScreen.Build(stage);
        MissionCompleteScreen.Build(stage);
        RewardScreen.Build(stage);
        BoxContentsScreen.Build(stage);
    }
}
