namespace LootLane.Content;

/// <summary>The loading scene, and the objects that it hands on to the rest of the game.</summary>
public static class BootScene
{
    public const string Name = "BootScene";

    public static IEnumerable<SceneObject> Build()
    {
        // The debug panel can come back here; what survived the first visit is not made again.
        List<SceneObject> roots = PatternSystem.instance is null ? [.. BuildSurvivors()] : [];
        var screen = LoadingScreen.Build();
        var loader = new GameLoader { patternSystem = PatternSystem.Instance, loadBar = screen.GetInTree<Slider>()! };
        return [.. roots, screen, new SceneObject("Loader").With(loader, new FreeMemoryAtStartUp())];
    }

    private static IEnumerable<SceneObject> BuildSurvivors()
    {
        var track = RoadData.Shipped.MakeGenerator(Streets.Floor, Streets.FloorMaterials());
        yield return new SceneObject("PatternSystem").With(track, new PersistentObjectTrhoughScenes());
        yield return new SceneObject("FrameRate")
            .With(new SetFPS { fpsTarget = Clock.FramesPerSecond }, new FrameRateController(), new AsyncTask());
        if (App.Platform.Debug) yield return DebugOverlay.Build();
    }
}
