namespace LootLane.Game;

// Starting a run, ending it and leaving it.
public sealed partial class GameController
{
    private const string RacesKey = "Races";
    private const float AdDelaySeconds = 0.5f;

    /// <summary>A spawn clock starts at minus its spacing over this, so the first of each kind comes early.</summary>
    private const float SpawnHeadStartDivisor = 1.5f;

    public event Action? OnPlay;

    /// <summary>Raised when a run ends and again when it is left, so handlers must bear being called twice.</summary>
    public event Action? OnGameFinished;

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
}
