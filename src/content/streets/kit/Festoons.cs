namespace LootLane.Content;

/// <summary>Strings of coloured lights.</summary>
public static class Festoons
{
    private const float BulbSpacing = 0.48f;

    private static readonly Color[] Colors = [0xFF5A5A, 0xFFD84D, 0x5CE88A, 0x62C8FF];

    /// <summary>A wire of bulbs that hangs that far below the straight line between its ends.</summary>
    public static void Festoon(this MeshKit kit, Vector3 from, Vector3 to, float sag = 0, float bulbSize = 0.1f)
    {
        var count = Math.Max(2, (int)MathF.Round(Vector3.Distance(from, to) / BulbSpacing));
        if (sag > 0)
        {
            using (kit.Detail()) kit.Tube(0.02f, 0x2F5548, 3, [.. Enumerable.Range(0, 5).Select(i => Along(i / 4f))]);
        }

        for (var i = 0; i < count; i++) kit.Bulb(Along((i + 0.5f) / count) - Vector3.UnitY * bulbSize, bulbSize, i);

        Vector3 Along(float share) => Hanging(from, to, sag, share);
    }

    /// <summary>The point at that share of the way along a hanging wire.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);

    /// <summary>A bulb in the colour that its number gives it, with a halo by night.</summary>
    public static void Bulb(this MeshKit kit, Vector3 center, float size, int number)
    {
        var color = Colors[number % Colors.Length];
        using (kit.Detail()) Drop(size, Paint.Glowing(color));
        using (kit.Night()) Drop(size * 1.7f, color.Lighter(0.25f).WithAlpha(0.6f));

        void Drop(float radius, Paint paint) =>
            kit.Lathe(center, paint, 3, (0, -1.3f * radius), (radius * 1.15f, 0), (0, radius));
    }
}
