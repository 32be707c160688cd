/*
 * Holds the look settings and the rules they must meet. Register ties the table to its yaml file,
 * Check tests the values, and SkyScene reads them through Current when it builds the scene.
 */
namespace LootLane.Content;

/// <summary>The values of data/look.yaml: the bend of the road, the length of a day, and each theme's sky.</summary>
public sealed class LookTable : TuningTable<LookTable>
{
    public required float BendDistance { get; init; }

    public required float BendDip { get; init; }

    public required float DaySeconds { get; init; }

    public required float NightSeconds { get; init; }

    public required float CloudDarkeningPerStep { get; init; }

    public required float FogChangeSeconds { get; init; }

    public required Sky Night { get; init; }

    /// <summary>
    /// The order matters: SkyScene hands the skies on in this order and takes the first as the
    /// default, so there must be at least one.
    /// </summary>
    public required Sky[] Themes { get; init; }

    public static void Register() => Register("look.yaml");

    protected override void Check(TableCheck check)
    {
        check.That(BendDistance > 0, "bendDistance", "it must be above 0");
        check.That(this is { DaySeconds: > 0, NightSeconds: > 0 }, "daySeconds, nightSeconds", "both must be above 0");
        check.That(FogChangeSeconds >= 0, "fogChangeSeconds", "it cannot be negative");
        check.That(CloudDarkeningPerStep is >= 0 and <= 1, "cloudDarkeningPerStep", "it must be from 0 to 1");
        check.Rows(Themes, "themes");
        // Night stands apart from the themes but is a sky like them, so it joins the same checks.
        foreach (var sky in Themes.Append(Night))
        {
            // The limit is three bytes of colour, so 0x1000000 fails. The picture's name is passed
            // along to tell which sky is at fault.
            check.That(sky.Fog is >= 0 and <= 0xFFFFFF, sky.Picture, "the fog must be a colour such as 0xBFE3FF");
            App.Platform.Data.PathOf($"pictures/{sky.Picture}.svg");
        }
    }

    public sealed class Sky
    {
        public required string Picture { get; init; }

        public required int Fog { get; init; }
    }
}
