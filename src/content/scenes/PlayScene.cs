namespace LootLane.Content;

/// <summary>The scene of the menus and the runs.</summary>
public static class PlayScene
{
    public const string Name = "GamePlay";

    /// <summary>The scene's roots, in the order in which their components are created and run.</summary>
    /// <exception cref="DataException">A picture of the data is wrong or missing: the menu is not shown with it.</exception>
    public static IEnumerable<SceneObject> Build()
    {
        PictureCheck.Finish();
        var table = RunTable.Current;
        var camera = ChaseCamera.Build(table);
        var run = RunObjects.Controller(table, camera);
        run.tutorialColliders = RunObjects.TutorialZones(table);
        List<SceneObject> roots = [];

        // The run
        roots.Add(new SceneObject("GameSingleton").With(new GameAttribute(), run));
        roots.Add(camera);
        roots.Add(run.tutorialColliders);
        var start = StartArea.Build();
        roots.Add(RunObjects.MenuScene(table, start.Doors, start.Guards));

        // The road and what is on it
        roots.Add(start.Root);
        roots.Add(ItemManagers.Build(run));

        // The police
        run.crossStops = RoadData.Shipped.CrossStops();
        roots.Add(PoliceScene.Build());

        // Progress
        roots.AddRange(ProgressionObjects.Build());

        // Look and sound
        roots.AddRange(SkyScene.Build(run));
        roots.Add(SoundScene.Build());

        // The screens
        roots.AddRange(Screens.Build(run));

        PictureCheck.Named(roots);
        return roots;
    }
}
