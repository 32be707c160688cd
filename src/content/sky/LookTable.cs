namespace LootLane.Content;

/// <summary>The values of data/look.yaml: the bend of the road, the length of a day, and each theme's sky.</summary>
public sealed class LookTable
{
    private const string File = "look.yaml";

    public required float BendDistance { get; init; }

    public required float BendDip { get; init; }

    public required float DaySeconds { get; init; }

    public required float NightSeconds { get; init; }

    public required float CloudDarkeningPerStep { get; init; }

    public required float FogChangeSeconds { get; init; }

    public required Sky Night { get; init; }

    public required Sky[] Themes { get; init; }

    /// <exception cref="DataException">The table or one of its pictures is missing or wrong.</exception>
    public static LookTable Read(DataFolder data)
    {
        var table = data.ReadTable<LookTable>(File);
        Check(table.BendDistance > 0, "bendDistance must be above 0");
        Check(table is { DaySeconds: > 0, NightSeconds: > 0 }, "daySeconds and nightSeconds must be above 0");
        Check(table.FogChangeSeconds >= 0, "fogChangeSeconds cannot be negative");
        Check(table.Themes.Length > 0, "there must be at least one theme");
        foreach (var sky in table.Themes.Append(table.Night))
        {
            Check(sky.Fog is >= 0 and <= 0xFFFFFF, $"the fog of {sky.Picture} must be a colour such as 0xBFE3FF");
            data.PathOf($"pictures/{sky.Picture}.svg");
        }

        return table;
    }

    private static void Check(bool holds, string rule)
    {
        if (!holds) throw new DataException(File, rule);
    }

    public sealed class Sky
    {
        public required string Picture { get; init; }

        public required int Fog { get; init; }
    }
}
