using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Owns one run, from the tap on the play button to the return to the menu.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const int StarterConsumables = 3;

    /// <summary>A run is in progress. It stays set on the results screens.</summary>
    public bool gameplay;

    /// <summary>The run's work of every frame is on.</summary>
    public bool updateGame;

    /// <summary>The run has been set up; the vehicles wait for this before they drive.</summary>
    public bool initialized;

    /// <summary>Seconds since the run started, pauses included and bosses not.</summary>
    public float raceTime;

    public float enemyFollowDistance;
    public ControllerEnemyFollow? enemyFollow;
    public List<ControllerEnemyRandom> enemyRandom = [];
    public ControllerEnemyRandom? enemyRandomXL;

    // The race time at which each kind of thing last appeared.
    public float missionSymbolTime;
    public float magicBoxTime;
    public float collectTime;
    public float billTime;
    public float verticalObstacleTime;
    public float verticalCoinsTime;

    public int magicBoxCount;

    // As the save has them.
    public bool firstPlay;
    public bool coinsx2;
    public bool noAds;

    // The factors of the multipliers that are running.
    public int coinMultiplyValue = 1;
    public int billMultiplyValue = 1;

    /// <summary>Added to the score multiplier while a full multiplier runs.</summary>
    public int raceMultiplyValue = 1;

    /// <summary>Nitro charges carried into this run.</summary>
    public int raceTapTurbo;

    /// <summary>Shield charges carried into this run.</summary>
    public int raceShieldHits;

    /// <summary>The x of the four lane borders, left to right.</summary>
    public readonly float[] crossBorders = BuildCrossBorders();

    public static GameController? instace => instance;

    /// <summary>The latest run's vehicle; null before the first run, and once another has replaced it.</summary>
    public Controller? player
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The player's vehicle, where a run must be under way.</summary>
    public Controller Player => player ?? throw new InvalidOperationException("No run has a vehicle yet.");

    private static GameAttribute Attributes => GameAttribute.Instance;

    private static GUIController Gui => GUIController.Instance;

    private static VehicleData SelectedVehicle => PurchasesManager.Instance.vehicles[ShopCharacter.Instance.carIndex];

    public static float GetLeftLaneX() => Lanes.LeftX;

    public static float GetMiddleLaneX() => Lanes.MiddleX;

    public static float GetRightLaneX() => Lanes.RightX;

    public static float GetSizeLaneX() => Lanes.Width;

    public float[] GetCrossBorders() => crossBorders;

    public bool PlayerIsOnGameplay() => Attributes.IsTicking && PatternSystem.Instance.loadingComplete;

    public bool PlayerIsRunning() => Attributes.life > 0 && PlayerIsOnGameplay();

    public bool IsPlaying() => gameplay;

    public bool IsInitialized() => initialized;

    public float GetEnemyFollowDistance() => enemyFollowDistance;

    public List<ControllerEnemyRandom> GetEnemyRandomController() => enemyRandom;

    public ControllerEnemyRandom? GetEnemyRandomControllerXL() => enemyRandomXL;

    public ControllerEnemyFollow? GetEnemyFollowController() => enemyFollow;

    public Controller? GetPlayerController() => player;

    public void ResetFullMultiplyValue() => raceMultiplyValue = minfullMultiplyValue;

    public void GotImpulse(int num) => Grant(ref ShopCharacter.Instance.impulsesOwned, num, GameData.SaveImpulses);

    public void GotShield(int num) => Grant(ref ShopCharacter.Instance.shieldsOwned, num, GameData.SaveShields);

    public void GotFullMultiply(int num) =>
        Grant(ref ShopCharacter.Instance.fullMultiplysOwned, num, GameData.SaveFullMultiplys);

    protected override void OnCreate() => HideMenuEffects();

    protected override void OnFirstFrame()
    {
        Constant.Instance.changeState(StateCodes.PlaySceneStarted);
        firstPlay = GameData.LoadFirstPlay();
        saveMeUsed = GameData.LoadUsedSaveMe();
        tutorial = GameData.LoadTutorial();
        enemyFollowDistance = enemyFollowDistanceDefault;
        raceMultiplyValue = minfullMultiplyValue;
        cloudParticles?.SetActive(false);
        if (firstPlay) GiveStarterConsumables();
        coinsx2 = GameData.LoadCoinsx2();
        noAds = GameData.LoadNoAds();
        Attributes.OnPauseStateChanged += static () => Log.Info(Attributes.pause ? "Run paused" : "Run resumed");
    }

    private static float[] BuildCrossBorders()
    {
        var borders = new float[4];
        borders[0] = -1.5f * Lanes.Width;
        for (var i = 1; i < borders.Length; i++) borders[i] = borders[i - 1] + Lanes.Width;
        return borders;
    }

    private static void Grant(ref int owned, int amount, Action<int> save)
    {
        owned = Maths.SaturatingAdd(owned, amount);
        save(owned);
        GameData.SaveToDisk();
    }

    private static void GiveStarterConsumables()
    {
        var shop = ShopCharacter.Instance;
        shop.impulsesOwned = shop.shieldsOwned = shop.fullMultiplysOwned = 0;
        shop.AddImpulses(StarterConsumables);
        shop.AddShields(StarterConsumables);
        shop.AddFullMultiplys(StarterConsumables);
    }

    private void HideMenuEffects()
    {
        billParticles?.SetActive(false);
        roadParticles?.SetActive(false);
        newspaperParticles?.SetActive(false);
    }
}
