/*
 * Holds the tuning numbers for the play scene and the rules they must meet. Register names the
 * YAML file, and Check states each rule as a condition with the message that goes with it.
 * RunObjects takes the chase gaps, the menu's framing and the tutorial distances from here and
 * does not test them again.
 */
namespace LootLane.Content;

/// <summary>The framing of the menu, the intro and the chase, as data/run.yaml gives it.</summary>
public sealed class RunTable : TuningTable<RunTable>
{
    public required ChaseView Chase { get; init; }

    public required MenuView Menu { get; init; }

    public required float IntroSeconds { get; init; }

    public required float[] TutorialZones { get; init; }

    public static void Register() => Register("run.yaml");

    protected override void Check(TableCheck check)
    {
        // Both comparisons are strict and both pairs must pass: a gap of 6 with a behind of 6 is
        // refused.
        check.That(Chase.ChaserGap < Chase.Behind && Chase.ChaserGapSmall < Chase.BehindSmall,
            "chase", "a gap must be less than behind");
        check.That(Math.Abs(Chase.Pitch) <= 30,
            "chase", "with a pitch over 30 the camera never counts as looking along the road");
        check.That(Menu.Nearest > 0 && Menu.Nearest <= Menu.Farthest,
            "menu", "nearest must be above 0 and no more than farthest");
        check.That(IntroSeconds > 0, "introSeconds must be above 0");
        // The pattern matches an array of exactly two: [40, 90] passes, while [40], [40, 40] and
        // [90, 40] fail.
        check.That(TutorialZones is [var first, var second] && first < second,
            "tutorialZones must be two rising distances");
    }

    public sealed class ChaseView
    {
        public required float Height { get; init; }

        public required float Pitch { get; init; }

        public required float Behind { get; init; }

        public required float BehindSmall { get; init; }

        public required float ChaserGap { get; init; }

        public required float ChaserGapSmall { get; init; }
    }

    public sealed class MenuView
    {
        public required float VehicleZ { get; init; }

        public required float Pitch { get; init; }

        public required float Heading { get; init; }

        public required float AimHeight { get; init; }

        public required float Nearest { get; init; }

        public required float Farthest { get; init; }
    }
}
