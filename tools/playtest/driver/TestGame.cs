namespace LootLane.Playtest;

/// <summary>Where across the road to put something. The in-between lanes lie half a lane from the middle.</summary>
public enum Lane { Left = -2, SubLeft = -1, Middle = 0, SubRight = 1, Right = 2 }

/// <summary>The real game, staged for one small scene: a place to start from, and things to put in the way.</summary>
public sealed class TestGame : GameDriver
{
    private TestGame(int seed, Func<Platform, Platform> adjust) : base(seed, adjust) { }

    public GameController Run => GameController.Instance;

    public GameAttribute Attributes => GameAttribute.Instance;

    public GUIController Gui => GUIController.Instance;

    /// <summary>The controller of the player's vehicle.</summary>
    public Controller Vehicle => Run.Player;

    /// <summary>The player's vehicle as an object, for its position.</summary>
    public SceneObject Player => Vehicle.Owner;

    /// <summary>A save whose owner has finished the tutorial and done nothing else.</summary>
    public static MemoryStorage TutorialDone() =>
        new MemoryStorage().With("Tutorial", "False").With("FirstPlay", "False");

    /// <summary>The very first launch, at the moment the tutorial run starts.</summary>
    public static TestGame InTutorial(int seed = 1, Func<Platform, Platform>? adjust = null) =>
        Launch(seed, new MemoryStorage(), adjust, game => game.UntilRunning());

    /// <param name="save">By default <see cref="TutorialDone"/>.</param>
    public static TestGame InMenu(int seed = 1, MemoryStorage? save = null, Func<Platform, Platform>? adjust = null) =>
        Launch(seed, save, adjust, game => game.UntilLoaded());

    /// <summary>An ordinary run, just started.</summary>
    public static TestGame InRun(int seed = 1, MemoryStorage? save = null, Func<Platform, Platform>? adjust = null) =>
        Launch(seed, save, adjust, game => game.UntilLoaded().StartRun());

    /// <summary>A run just started, with nothing on the road and, unless asked for, no police and no boss.</summary>
    public static TestGame OnEmptyRoad(
        int seed = 1, MemoryStorage? save = null, Func<Platform, Platform>? adjust = null,
        bool police = false, bool bosses = false) =>
        Launch(seed, save, adjust, game => game.UntilLoaded().EmptyTheRoad(police, bosses).StartRun());

    /// <summary>Waits for the play scene to be up, after a launch or a relaunch.</summary>
    public TestGame UntilLoaded() => this.WaitUntil(() => Scene.Name == PlayScene.Name, seconds: 60).WaitFrames(2);

    /// <summary>Does what the play button does, and waits out the intro.</summary>
    public TestGame StartRun()
    {
        Gui.cameraScore.SetActive(false);
        Gui.Play();
        return UntilRunning();
    }

    public TestGame UntilRunning() =>
        this.WaitUntil(() => GameController.instance is { initialized: true, player.updateAction: true }, seconds: 60)
            .WaitFrames(1);

    /// <summary>Waits until the chaser has dropped back, so that a side hit can be survived.</summary>
    public TestGame AfterTheChase() => this.WaitUntil(() => Attributes.SideHitRestored());

    /// <summary>Sets the speed as if it had been earned, and stops it from growing.</summary>
    public TestGame AtSpeed(float speed)
    {
        Attributes.speed = Run.speedMax = speed;
        Run.countAddSpeed = (int)MathF.Ceiling((speed - Attributes.starterSpeed) / Run.speedAdd);
        return this;
    }

    /// <summary>Ends the player's life where the vehicle stands, and waits for the offer to continue.</summary>
    public TestGame CrashToOffer()
    {
        Attributes.life = 0;
        return this.WaitUntil(() => Gui.IsPanelSaveMe());
    }

    /// <summary>Puts a copy of one of <see cref="RoadItems"/> on the road, that far ahead of the vehicle.</summary>
    public Item Place(string name, Lane lane = Lane.Middle, float ahead = 10, float height = 0)
    {
        var template = RoadItems.All.FirstOrDefault(known => known.Name == name) ??
                       throw new ArgumentException($"There is no item named {name}.");
        var copy = template.Build();
        copy.LocalPosition = new Vector3((int)lane * Lanes.Width / 2, height, Player.Position.Z + ahead);
        var item = Scene.Add(copy).Require<Item>();
        item.Enable();
        return item;
    }

    // A game that fails on its way must still free the thread for the next one.
    private static TestGame Launch(
        int seed, MemoryStorage? save, Func<Platform, Platform>? adjust, Action<TestGame> stage)
    {
        adjust ??= same => same;
        var game = new TestGame(seed, platform => adjust(platform with { Storage = save ?? TutorialDone() }));
        try
        {
            stage(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public TestGame EmptyTheRoad(bool police = false, bool bosses = false)
    {
        if (!police) Run.initEnemyRandomTime = float.MaxValue;
        if (!bosses) BossManager.instance?.Enabled = false;
        Stepped += KeepRoadEmpty;
        return this;
    }

    // A rebuild of the road, and the end of a boss, bring the generator's items back.
    private static void KeepRoadEmpty()
    {
        if (PatternSystem.instance is not { } road) return;
        road.shouldInstantiateItems = false;
        foreach (var floor in road.queneFloor)
        {
            foreach (var item in floor.getItem)
            {
                if (item.Owner.ActiveSelf) item.Disable();
            }
        }
    }
}
