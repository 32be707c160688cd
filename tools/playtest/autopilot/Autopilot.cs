using System.Runtime.CompilerServices;

namespace LootLane.Playtest;

/// <summary>
/// Plays as a good player would, through touches and keys alone: it dodges, collects, rams police cars, and presses on
/// through every screen into the next run. Its dice are its own, so it never disturbs the game's.
/// </summary>
public sealed partial class Autopilot
{
    private const float BossLapseFactor = 3;
    private const float LongestLapseSeconds = 1.2f;
    private const float MeanSecondsBetweenNitros = 40;

    private readonly GameDriver _game;
    private readonly RandomStream _dice;
    private readonly Lookout _lookout = new();
    private double _lapseEnd;

    public Autopilot(GameDriver game, int seed = 1) => (_game, _dice) = (game, new RandomStream(seed));

    /// <summary>Looks away for a moment now and then, so that runs end and crashes get played too.</summary>
    public bool HasLapses { get; init; }

    public float MeanSecondsBetweenLapses { get; init; } = 45;

    /// <summary>A run is under way and the vehicle answers.</summary>
    public static bool IsDriving =>
        GameController.instance is { gameplay: true, player.updateAction: true } run && run.PlayerIsRunning();

    private double Now => _game.SecondsPlayed;

    /// <summary>Plays for that much game time.</summary>
    public void Play(float seconds)
    {
        var end = Now + seconds;
        while (Now < end) Act();
    }

    /// <summary>Plays until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not come true in that much game time.</exception>
    public void PlayUntil(
        Func<bool> condition, float seconds = 400, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Now + seconds;
        while (!condition())
        {
            if (Now > end) throw new TimeoutException($"Played {seconds} s in vain for {what}");
            Act();
        }
    }

    /// <summary>Does the next thing, which takes a frame or a few.</summary>
    public void Act()
    {
        var frame = _game.Frames;
        if (IsDriving) Drive(GameController.Instance.Player);
        else UseScreens();
        if (_game.Frames == frame) _game.Step();
    }

    private void Drive(Controller player)
    {
        if (IsLookingAway() || player.IsChangingLane()) return;
        var (steer, isDoomed) = _lookout.Survey(player).Plan(Lookout.LaneAt(player.GetCurrentLaneX()));
        if (WantsNitro(player, isDoomed)) FireNitro();
        else if (steer != 0) Steer((Side)steer);
    }

    private bool IsLookingAway()
    {
        if (!HasLapses || GameController.Instance.tutorial) return false;
        var isBoss = BossManager.instance is { BossHasAppeared: true };
        if (OnceIn(MeanSecondsBetweenLapses / (isBoss ? BossLapseFactor : 1)))
        {
            _lapseEnd = Now + _dice.Range(0, LongestLapseSeconds);
        }

        return Now < _lapseEnd;
    }

    private bool WantsNitro(Controller player, bool isDoomed)
    {
        var run = GameController.Instance;
        if (run.tutorial) return run.tutorialStep == run.GetTutorialStepInd("nitro") && OnceIn(seconds: 1);
        return run.raceTapTurbo > 0 && !player.IsSprintActive() && (isDoomed || OnceIn(MeanSecondsBetweenNitros));
    }

    private void FireNitro()
    {
        if (PrefersKeys()) _game.PressKey(Key.Q);
        else _game.DoubleTap();
    }

    private void Steer(Side side)
    {
        if (PrefersKeys()) _game.PressKey(side == Side.Left ? Key.A : Key.D);
        else _game.Swipe(side);
    }

    private bool PrefersKeys() => _dice.Value < 0.5f;

    private bool OnceIn(float seconds) => _dice.Value < Clock.FrameSeconds / seconds;
}
