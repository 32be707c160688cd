/*
 * Drives with an autopilot until the generator lays a tunnel piece, then shoots at set distances
 * from it. ThemeChanges stays in one run and goes through tunnel after tunnel until all themes
 * have been seen. WithinATheme starts a new run for each theme and follows a single entrance. Both
 * find their pieces through DriveUntilLaid and hold off enemies, night and bosses.
 */
namespace LootLane.Playtest;

/// <summary>
/// The tunnel that leads to each theme: its mouth, its far end, and the street beyond. Then, in each theme, a tunnel
/// that begins on a floor that has its buildings.
/// </summary>
public sealed class TunnelShots : IShotSet
{
    public string Name => "tunnels";

    public void Take(Studio studio)
    {
        ThemeChanges(studio);
        for (var theme = 0; theme < Streets.Themes.Count; theme++) WithinATheme(studio, theme);
    }

    private static void ThemeChanges(Studio studio)
    {
        using var game = TestGame.InRun(adjust: studio.InLanguage).AtSpeed(14);
        var pilot = new Autopilot(game);
        game.Run.initEnemyRandomTime = SettingMaterial.Instance.nightTime = float.MaxValue;
        BossManager.Instance.Enabled = false;
        var road = PatternSystem.Instance;
        // Equal and very short limits make the theme change soon, so that tunnels keep coming.
        road.themeMinTime = road.themeMaxTime = 1;

        HashSet<int> seen = [];
        while (seen.Count < Streets.Themes.Count)
        {
            var entrance = DriveUntilLaid(pilot, TunnelType.BuildingType.Entrance);
            // The theme is read once the entrance is laid and names all four views. A theme met
            // before is still driven through, but not shot again.
            var theme = road.theme;
            var isNew = seen.Add(theme);
            ShootAt(entrance, 56, "mouth");
            ShootAt(entrance, 0, "inside");
            var exit = DriveUntilLaid(pilot, TunnelType.BuildingType.Exit);
            ShootAt(exit, -4, "exit");
            ShootAt(exit, -17, "beyond");

            void ShootAt(Item piece, float distance, string view)
            {
                // The piece's place is noted once, so the target stays put whatever becomes of the
                // piece later. A distance of 56 is before the piece, and -17 is 17 units past it.
                var z = piece.Position.Z;
                pilot.PlayUntil(() => z - game.Player.Position.Z < distance, seconds: 60);
                if (isNew) studio.Shoot($"{Studio.NameOfTheme(theme)}-{view}");
            }
        }
    }

    private static void WithinATheme(Studio studio, int theme)
    {
        using var game = TestGame.InRun(seed: theme + 1, adjust: studio.InLanguage).InTheme(theme).AtSpeed(14);
        var pilot = new Autopilot(game);
        game.Run.initEnemyRandomTime = SettingMaterial.Instance.nightTime = float.MaxValue;
        game.Attributes.ageless = true;
        BossManager.Instance.Enabled = false;
        PatternSystem.Instance.noTunnelTimeMin = 0;

        var entrance = DriveUntilLaid(pilot, TunnelType.BuildingType.Entrance);
        foreach (var (view, distance) in new[] { ("mouth", 40f), ("portal", 8f), ("in", -5f), ("inside", -20f) })
        {
            // Measures from the near edge of the entrance, half a length before its centre. The
            // distances fall from 40 to -20, so the views follow in driving order.
            pilot.PlayUntil(() => entrance.Position.Z - TunnelModels.HalfLength - game.Player.Position.Z < distance);
            studio.Shoot($"{Studio.NameOfTheme(theme)}-random-{view}");
        }
    }

    /// <summary>Drives on until the generator has laid that stretch of a tunnel ahead of the player.</summary>
    private static Item DriveUntilLaid(Autopilot pilot, TunnelType.BuildingType stretch)
    {
        var player = GameController.Instance.Player.Owner;
        var kinds = TunnelType.AllTypes.Where(kind => kind.TypeOfBuilding == stretch).ToList();
        // The query is left unevaluated on purpose: each check by the autopilot walks the floors
        // as they are then, and First walks them once more. Pieces already behind the player don't
        // count.
        var pieces = PatternSystem.Instance.queneFloor.SelectMany(floor => floor.getItem).Where(item =>
            kinds.Exists(kind => kind.EqualsTo(item.itemType)) && item.Position.Z > player.Position.Z);
        pilot.PlayUntil(pieces.Any);
        return pieces.First();
    }
}
