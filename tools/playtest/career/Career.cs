namespace LootLane.Playtest;

/// <summary>One player's way from an empty save through the missions and the shop, at an hour of play a day.</summary>
public sealed class Career
{
    private const float SecondsInMenu = 10;
    private const int MinutesADay = 60;

    private readonly GameDriver _game;
    private readonly Autopilot _pilot;
    private readonly Shopper _shopper;
    private int _days = 1, _lastCoins, _lastBills, _multiplierAtStart;
    private float _runStartMinute;
    private bool _isLoadedUp;

    private Career(GameDriver game, int seed, float secondsBetweenLapses)
    {
        _game = game;
        _pilot = new Autopilot(game, seed) { HasLapses = true, MeanSecondsBetweenLapses = secondsBetweenLapses };
        _shopper = new Shopper(name => BoughtAtMinute.TryAdd(name, Minute));
        game.Stepped += Watch;
    }

    public float Minute => (float)_game.SecondsPlayed / 60;

    public List<RunTakings> Runs { get; } = [];

    /// <summary>All that came in: the loot, the boxes and the rewards.</summary>
    public int Coins { get; private set; }

    public int Bills { get; private set; }

    public Dictionary<string, float> BoughtAtMinute { get; } = [];

    /// <summary>By the mission's number, key and amount.</summary>
    public Dictionary<string, float> DoneAtMinute { get; } = [];

    /// <summary>Plays for that long, or until the last mission is done.</summary>
    public static Career Play(int seed, float minutes, float secondsBetweenLapses)
    {
        using var game = new GameDriver(seed);
        var career = new Career(game, seed, secondsBetweenLapses);
        game.WaitUntil(() => Scene.Name == PlayScene.Name, seconds: 60);
        Missions.Instance.OnMissionCompleted += career.NoteMission;
        while (career.Minute < minutes && !Missions.Instance.AllMissionsDone()) career.Act();
        return career;
    }

    private void Act()
    {
        var gui = GUIController.Instance;
        if (gui.IsPanelScore()) BetweenRuns();
        else if (gui.IsPanelSaveMe() && !Shopper.WantsToContinue()) _game.Step();
        else if (gui.IsPanelSaveMe()) _game.Press("BttSaveMe").Step();
        else if (Autopilot.IsDriving && !_isLoadedUp && !GameController.Instance.tutorial) BeginRun();
        else _pilot.Act();
    }

    private void BeginRun()
    {
        (_isLoadedUp, _runStartMinute, _multiplierAtStart) = (true, Minute, Missions.Instance.scoreMultiply);
        Shopper.LoadUp();
    }

    private void BetweenRuns()
    {
        NoteRun();
        GUICallbacks.Instance.OnClickGPBack();
        _game.Wait(SecondsInMenu / 2);
        if (Minute > _days * MinutesADay)
        {
            _days++;
            _game.LookAway(TimeSpan.FromDays(1) - TimeSpan.FromMinutes(MinutesADay));
        }

        if (ShopCharacter.Instance.IsFreeBoxAvailable()) ShopCharacter.Instance.FreeBox();
        _shopper.GoShopping();
        _game.Wait(SecondsInMenu / 2);
        _isLoadedUp = false;
    }

    // A group that completes during a run starts the one-run counters again, so such a run cannot be read off them.
    private void NoteRun()
    {
        var missions = Missions.Instance;
        if (missions.scoreMultiply != _multiplierAtStart) return;
        var counted = missions.oneRaceMissionsProgress;
        Runs.Add(new RunTakings((Minute - _runStartMinute) * 60, counted[Missions.distKey] / _multiplierAtStart,
            counted[Missions.coinsKey], counted[Missions.billsKey], counted[Missions.policeHitsKey],
            counted[Missions.rampKey]));
    }

    private void NoteMission(int index)
    {
        var (key, amount) = Missions.Instance.missions[index];
        DoneAtMinute.TryAdd($"{index + 1:00} {key} {amount}", Minute);
    }

    private void Watch()
    {
        Coins += Math.Max(0, GameData.LoadCoin() - _lastCoins);
        Bills += Math.Max(0, GameData.LoadBill() - _lastBills);
        (_lastCoins, _lastBills) = (GameData.LoadCoin(), GameData.LoadBill());
    }
}

/// <summary>What one run counted towards the missions.</summary>
/// <param name="Score">Without the lasting multiplier.</param>
public sealed record RunTakings(float Seconds, float Score, float Coins, float Bills, float Police, float Ramps);
