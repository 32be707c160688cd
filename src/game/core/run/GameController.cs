using LootLane.Game.Purchases;

namespace LootLane.Game;

/// <summary>Owns one run, from the tap on the play button to the return to the menu.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const string RacesKey = "Races";
    private const int GameSceneStateCode = 1;
    private const int StarterConsumables = 3;
    private const float CloudsAheadOfCamera = 90;
    private const float AdDelaySeconds = 0.5f;

    /// <summary>A spawn clock starts at minus its spacing over this, so the first of each kind comes early.</summary>
    private const float SpawnHeadStartDivisor = 1.5f;

    /// <summary>A run is in progress. It stays set on the results screens.</summary>
    public bool gameplay;

    public bool updateGame;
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
    public bool firstPlay;
    public bool coinsx2;
    public bool noAds;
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

    public event Action? OnPlay;

    /// <summary>Raised when a run ends and again when it is left, so handlers must bear being called twice.</summary>
    public event Action? OnGameFinished;

    public static GameController? instace => instance;

    /// <summary>The vehicle of the latest run; null before the first, and once another vehicle has replaced it.</summary>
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

    /// <summary>Counts the run and starts it.</summary>
    public void StartPlaying()
    {
        Preferences.SetInt(RacesKey, Maths.SaturatingAdd(Preferences.GetInt(RacesKey), 1));
        Preferences.Flush();
        gameplay = true;
        TutorialInit();
        InitGame();
    }

    /// <summary>Ends the run after a crash that was not continued, and opens the results.</summary>
    public void ResetGame()
    {
        OnGameFinished?.Invoke();
        Player.ResetImpulses();
        Attributes.isPlaying = false;
        SettingMaterial.Instance.ResetCurve();
        Player.StopAllRoutines();
        Player.Enabled = false;
        GameData.SaveRace();
        GameData.SaveToDisk();
        Gui.StartRoutine(Gui.EndRace());
        pauseSaveMe = false;
        AppEventHandler.UpdateAddRaces();
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }

    /// <summary>Leaves a run or its results.</summary>
    public void EndPlaying()
    {
        OnGameFinished?.Invoke();
        gameplay = updateGame = initialized = false;
        InitTimes();
        Attributes.Reset();
        Attributes.pause = false;

        enemyFollow?.Disable();
        foreach (var car in enemyRandom) car.Disable();
        enemyRandomXL?.Disable();

        Gui.StopPlaying();
        countAddSpeed = 0;
        distanceCheck = 0;
        cloudParticles?.SetActive(false);
        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }

    /// <summary>Restarts the count towards the next interstitial once one is due. Nothing is shown.</summary>
    public IEnumerator<Wait> OnScorePanelOpened()
    {
        if (AppEventHandler.addRaces < AppEventHandler.RacesBetweenAds || !App.Platform.IsPhone || noAds) yield break;
        yield return Wait.Seconds(AdDelaySeconds);
        AppEventHandler.Instance.NotifyAdShown();
        AppEventHandler.ResetAdvertisingTimer();
        AppEventHandler.RasetAddRaces();
    }

    protected override void OnCreate() => HideMenuEffects();

    protected override void OnFirstFrame()
    {
        Constant.Instance.changeState(GameSceneStateCode);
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

    private void InitGame()
    {
        InitTimes();
        ResetPoliceSchedule();

        var isSmall = SelectedVehicle.cameraNearer;
        cameraFol.distance = isSmall ? cameraFol.distanceSmall : cameraFol.distanceDefault;
        enemyFollowDistance = isSmall ? enemyFollowDistanceSmall : enemyFollowDistanceDefault;

        UpdateParticles();
        cloudParticles?.SetActive(true);
        HideMenuEffects();

        var vehicle = ShopCharacter.Instance.GetPlayer();
        player = vehicle.Require<Controller>();
        ColliderSpawnCheck.Instance.player = vehicle;
        Player.InitPlayer();
        Player.EnableInput();

        enemyFollow = EnemyManager.Instance.followerEnemy;
        enemyFollow.Enable();
        StartRoutine(enemyFollow.Run());
        enemyRandomXL = EnemyManager.Instance.specialEnemy;

        Attributes.Init();
        enemyRandInitialized = false;
        updateGame = initialized = true;
        OnPlay?.Invoke();
    }

    private void InitTimes()
    {
        raceTime = 0;
        magicBoxCount = 0;
        billTime = -billMinTime / SpawnHeadStartDivisor;
        missionSymbolTime = -missionSymbolMinTime / SpawnHeadStartDivisor;
        magicBoxTime = -magicBoxMinTime / SpawnHeadStartDivisor;
        collectTime = -collectMinTime / SpawnHeadStartDivisor;
        verticalObstacleTime = -verticalObstacleMinTime / SpawnHeadStartDivisor;
        verticalCoinsTime = -verticalCoinsMinTime / SpawnHeadStartDivisor;
        BoosterManager.Instance.InitBoosterTimes();
    }

    private void HideMenuEffects()
    {
        billParticles?.SetActive(false);
        roadParticles?.SetActive(false);
        newspaperParticles?.SetActive(false);
    }
}
