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
        var check = new TableCheck(File);
        check.That(table.BendDistance > 0, "bendDistance", "it must be above 0");
        check.That(table is { DaySeconds: > 0, NightSeconds: > 0 }, "daySeconds, nightSeconds", "both must be above 0");
        check.That(table.FogChangeSeconds >= 0, "fogChangeSeconds", "it cannot be negative");
        check.Rows(table.Themes, "themes");
        foreach (var sky in table.Themes.Append(table.Night))
        {
            check.That(sky.Fog is >= 0 and <= 0xFFFFFF, sky.Picture, "the fog must be a colour such as 0xBFE3FF");
            data.PathOf($"pictures/{sky.Picture}.svg");
        }

        return table;
    }

    public sealed class Sky
    {
        public required string Picture { get; init; }

        public required int Fog { get; init; }
    }
}
