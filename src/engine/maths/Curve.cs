namespace LootLane.Engine;

/// <summary>A value given at a few rising times, which holds its first and last value beyond them.</summary>
public static class Curve
{
    public static Func<float, float> Linear(params (float Time, float Value)[] keys) =>
        time => Evaluate(keys, time, smooth: false, Maths.Lerp);

    public static Func<float, Vector3> Linear(params (float Time, Vector3 Value)[] keys) =>
        time => Evaluate(keys, time, smooth: false, Maths.Lerp);

    public static Func<float, Color> Linear(params (float Time, Color Value)[] keys) =>
        time => Evaluate(keys, time, smooth: false, Color.Lerp);

    /// <summary>Eases into and out of every key.</summary>
    public static Func<float, float> Smooth(params (float Time, float Value)[] keys) =>
        time => Evaluate(keys, time, smooth: true, Maths.Lerp);

    /// <summary>Eases into and out of every key.</summary>
    public static Func<float, Vector3> Smooth(params (float Time, Vector3 Value)[] keys) =>
        time => Evaluate(keys, time, smooth: true, Maths.Lerp);

    private static T Evaluate<T>((float Time, T Value)[] keys, float time, bool smooth, Func<T, T, float, T> blend)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return blend(keys[i - 1].Value, keys[i].Value, smooth ? Maths.Smooth(t) : t);
        }

        return keys[^1].Value;
    }
}
