namespace LootLane.Playtest;

/// <summary>
/// The game at its heaviest: late in a run, at top speed, in the night's rain, with all the police and on nitro.
/// </summary>
internal sealed class BusyStretch : IDisposable
{
    private const float LateRaceSeconds = 400;

    // Long enough to leave behind the empty floors that a rebuilt road begins with.
    private const float SettleSeconds = 8;

    private readonly Autopilot _pilot;

    public BusyStretch()
    {
        Game = TestGame.InRun();
        _pilot = new Autopilot(Game);
        BossManager.Instance.Enabled = false;
        Game.Attributes.ageless = true;
        Game.AtNight().AtSpeed(Game.Run.speedMax);
        Game.Run.raceTime = LateRaceSeconds;
        Game.Run.numEnemies = EnemyManager.Instance.maxRandomEnemies;
        PatternSystem.Instance.difficulty = PatternSystem.Instance.GetNumDifficulties() - 1;
    }

    public TestGame Game { get; }

    public void MoveTo(int theme)
    {
        Game.InTheme(theme);
        Play(SettleSeconds);
    }

    public void Play(float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end;)
        {
            if (!Autopilot.IsDriving) throw new InvalidOperationException("The run ended during the bench.");
            if (Game.Vehicle.sprintTime > 1) _pilot.Act();
            else FireNitro();
        }
    }

    public void Dispose() => Game.Dispose();

    private void FireNitro()
    {
        Game.Run.raceTapTurbo++;
        Game.PressKey(Key.Q);
    }
}
