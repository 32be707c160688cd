namespace LootLane.Engine;

/// <summary>Curves from 0 at 0 to 1 at 1, for tweens.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => Maths.Smooth(t);

    /// <summary>Goes a tenth too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Goes all the way and returns to 0.</summary>
    public static float ThereAndBack(float t) => 4 * t * (1 - t);
}
