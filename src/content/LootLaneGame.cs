namespace LootLane.Content;

/// <summary>Puts the game together on a platform.</summary>
public static class LootLaneGame
{
    public const string Title = "Loot Lane";

    /// <summary>Starts a game on this thread; its first frame loads the first scene.</summary>
    /// <exception cref="DataException">A data file is missing or wrong.</exception>
    public static App Launch(Platform platform)
    {
        var app = new App(platform);
        try
        {
            PictureCheck.Start();
            Fonts.Load(platform.Data);
            TranslationsManager.CheckTexts();

            RegisterResources();

            RegisterScenes();
            Scene.LoadFirst();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    private static void RegisterResources()
    {
        ProgressionData.Register();
        AgeBadges.Register();
        RunTable.Register();
        ItemTuning.Register();
        PoliceTable.Register();
        VehicleModels.Register(ProgressionData.Current.Catalogue);
        LookTable.Register();
    }

    private static void RegisterScenes()
    {
        Scene.Register(AdvisoryScene.Name, AdvisoryScene.Build);
        Scene.Register(BootScene.Name, BootScene.Build);
        Scene.Register(PlayScene.Name, PlayScene.Build);
    }
}
