namespace LootLane.Engine;

/// <summary>A pitch, cut-off or level that may change over the seconds of a sound. A number is a steady one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public static implicit operator Contour(float steady) => new(_ => steady);

    public static Contour operator *(Contour a, Contour b) => new(time => a.At(time) * b.At(time));

    /// <summary>Slides evenly in pitch, then holds.</summary>
    public static Contour Glide(float from, float to, float seconds) =>
        new(time => from * MathF.Pow(to / from, MathF.Min(time / seconds, 1)));

    /// <summary>Moves fast at first, and covers about two thirds of the way in the given time.</summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    public static Contour Through(params (float Time, float Value)[] keys) => new(Curve.Smooth(keys));

    /// <summary>Swings about 1: multiply a pitch by it for a vibrato, or a level for a tremolo.</summary>
    public static Contour Wobble(float hertz, Contour depth) =>
        new(time => 1 + depth.At(time) * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>The same without a rhythm: it heads for a new random value that many times a second.</summary>
    public static Contour Flutter(float hertz, float depth, int seed = 1)
    {
        var dice = new RandomStream(seed);
        float[] stops = [.. Enumerable.Range(0, 251).Select(_ => 1 + dice.Range(-depth, depth))];
        return new(time =>
        {
            var stop = (int)(time * hertz);
            var (from, to) = (stops[stop % stops.Length], stops[(stop + 1) % stops.Length]);
            return Maths.Lerp(from, to, Maths.Smooth(time * hertz - stop));
        });
    }

    public float At(float time) => valueAt(time);
}
