namespace LootLane.Playtest;

/// <summary>
/// A player who meddles with everything for a while, then comes to their senses and must find the way back onto the
/// road, lets the autopilot drive, and meddles again.
/// </summary>
public sealed partial class Monkey
{
    private const float LongestMeddlingSeconds = 20, LongestDriveSeconds = 15, LongestLetGoSeconds = 20;
    private const float FirstRunSeconds = 45, LongestFarDriveSeconds = 150, CrashToResultsSeconds = 8;
    private const int FarDriveOdds = 10;

    private readonly GameDriver _game;
    private readonly Autopilot _autopilot;
    private readonly RandomStream _dice;
    private readonly Tally _seen;

    /// <param name="seen">Where it counts what it does.</param>
    public Monkey(GameDriver game, int seed, Tally seen)
    {
        (_game, _seen) = (game, seen);
        (_autopilot, _dice) = (new Autopilot(game, seed) { HasLapses = true }, new RandomStream(~seed));
    }

    /// <summary>Never ends the game, so that whatever its screens leak has time to pile up.</summary>
    public bool StaysInOneLaunch { get; init; }

    private double Now => _game.SecondsPlayed;

    /// <summary>Plays for that much game time, and then on until it is back on the road.</summary>
    /// <exception cref="SoakException">It found no way forward.</exception>
    public void Play(float seconds)
    {
        var end = Now + seconds;
        if (OneIn(2)) PlayOneRun();
        while (Now < end)
        {
            (_errand, _isFrantic) = (_dice.Pick(Errands), OneIn(3));
            for (var until = Now + _dice.Range(1, LongestMeddlingSeconds); Now < until;) Meddle();
            FindTheWayBack();
            DriveOn();
            if (OneIn(2)) LetGo();
        }
    }

    /// <summary>A run that ends in a crash, and not at the home button, is what earns the reward panels.</summary>
    private void PlayOneRun()
    {
        FindTheWayBack();
        for (var until = Now + FirstRunSeconds; Now < until && Autopilot.IsDriving;) _autopilot.Act();
        LetGo();
    }

    /// <summary>Now and then it drives far, and stops at a moment that is awkward to interrupt.</summary>
    private void DriveOn()
    {
        var isFar = OneIn(FarDriveOdds);
        var soonest = Now + _dice.Range(0, isFar ? LongestFarDriveSeconds : LongestDriveSeconds);
        for (var latest = soonest + (isFar ? LongestDriveSeconds : 0); Now < latest && Autopilot.IsDriving;)
        {
            var vehicle = GameController.Instance.Player;
            var isAwkward = vehicle.IsRamp() || vehicle.isTunnel || vehicle.IsSprintActive() ||
                BossManager.Instance.BossIsOnScene;
            if (isAwkward && Now > soonest) return;
            _autopilot.Act();
        }
    }

    /// <summary>Steers blindly into a crash, so that the next meddling falls on it or on what follows.</summary>
    private void LetGo()
    {
        var until = Now + LongestLetGoSeconds;
        while (Now < until && Autopilot.IsDriving && !GameController.Instance.tutorial)
        {
            if (OneIn(Clock.FramesPerSecond / 2)) Hit(OneIn(2) ? Key.A : Key.D);
            _game.Step();
        }

        _game.Wait(_dice.Range(0, CrashToResultsSeconds));
    }

    private bool OneIn(int times) => _dice.Range(0, times) == 0;
}
