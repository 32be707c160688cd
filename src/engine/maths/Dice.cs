namespace LootLane.Engine;

/// <summary>The game's one random generator. Integer draws exclude the upper bound, float draws include it.</summary>
public static class Dice
{
    public static float Value => Stream.Value;

    private static GameStream Stream => App.Shared<GameStream>();

    public static void Seed(int seed) => Stream.Seed(seed);

    public static int Range(int min, int max) => Stream.Range(min, max);

    public static float Range(float min, float max) => Stream.Range(min, max);

    /// <summary>An integer from 0 to 99.</summary>
    public static int Percent() => Stream.Range(0, 100);

    public static T Pick<T>(IReadOnlyList<T> choices) => Stream.Pick(choices);

    private sealed class GameStream() : RandomStream(Clock.LocalNow.Ticks);
}
