/*
 * Assembles the play scene's interface: one GuiStage is passed in turn to the screens' builders,
 * which share its root and controllers. The work is not lazy, although the result is an
 * IEnumerable, so every screen is built by the time Build returns.
 */
namespace LootLane.Content;

/// <summary>The whole interface of the play scene.</summary>
public static class Screens
{
    public static IEnumerable<SceneObject> Build(GameController run)
    {
        var stage = new GuiStage();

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
        RunDisplay.Build(stage, run);
        PauseScreen.Build(stage);
        ContinueScreen.Build(stage);
        RecordScreen.Build(stage);
        ResultsScreen.Build(stage);
        DialogScreen.Build(stage);
        WaitScreen.Build(stage);
        // Must follow the options screen, since it reads Gui.panelOptions and adds the channel's
        // buttons to the widget there.
        MenuExtras.Build(stage);

        return [new SceneObject("GUIResolution").With(new GUIResolution { deviceList = Devices() }), stage.Root];
    }

    /// <summary>The layouts are drawn for a height of 1920, so each device's pixel size leads there.</summary>
    private static GUIResolution.Device[] Devices() =>
    [
        new() { name = "FullHD", width = 1080, height = 1920 },
        new() { name = "iPhone4", width = 640, height = 960, pixelSize = 2 },
        new() { name = "iPad", width = 768, height = 1024, pixelSize = 1.875f },
    ];
}
