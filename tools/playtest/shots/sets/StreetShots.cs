/*
 * Takes every theme through two games. In the first an autopilot drives by day, past a crossroad
 * and into the night; in the second the vehicle is put on a roof in each bend. Bosses are off in
 * the first, and the player is ageless in the second, so that the long drives are not cut short.
 */
namespace LootLane.Playtest;

/// <summary>Each theme by day, at a crossroad, by night, and from a roof in the strongest bends.</summary>
public sealed class StreetShots : IShotSet
{
    private const float CrossroadAhead = 22;
    private const float RoofHeight = 1.6f;

    public string Name => "streets";

    private static float PlayerZ => GameController.Instance.Player.Owner.Position.Z;

    /// <summary>
    /// Accepts an active crossroad more than 20 but less than 22 ahead: with the player at Z 100,
    /// one at 121 counts and one at 125 does not yet.
    /// </summary>
    private static bool IsCrossroadAhead => PatternSystem.Instance.building_Script.Exists(piece =>
        piece is { buildingActive: true, typeBuilding: Building.TypeBuilding.Cross } &&
        piece.Position.Z - PlayerZ is > CrossroadAhead - 2 and < CrossroadAhead);

    public void Take(Studio studio)
    {
        for (var theme = 0; theme < Streets.Themes.Count; theme++)
        {
            DayAndNight(studio, theme);
            BendsFromARoof(studio, theme);
        }
    }

    private static void DayAndNight(Studio studio, int theme)
    {
        // The seed depends on the theme alone, so theme 0 uses seed 1 in each session.
        using var game = TestGame.InRun(seed: theme + 1, adjust: studio.InLanguage).InTheme(theme).AtSpeed(12);
        var (pilot, name) = (new Autopilot(game), Studio.NameOfTheme(theme));
        BossManager.Instance.Enabled = false;
        // Puts nightfall out of reach while the day shots are taken; AtDusk starts it later on.
        SettingMaterial.Instance.nightTime = float.MaxValue;
        for (var view = 1; view <= 2; view++)
        {
            pilot.Play(seconds: 13);
            studio.Shoot($"{name}-day-{view}");
        }

        pilot.PlayUntil(() => IsCrossroadAhead);
        studio.Shoot($"{name}-crossroad");
        game.AtDusk();
        pilot.PlayUntil(SettingMaterial.Instance.IsNight);
        pilot.Play(seconds: 4);
        studio.Shoot($"{name}-night");
    }

    // The view that reaches farthest behind the house fronts, where a gap would show.
    private static void BendsFromARoof(Studio studio, int theme)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).InTheme(theme).AtSpeed(12);
        var look = SettingMaterial.Instance;
        game.Attributes.ageless = true;
        foreach (var (name, dir) in new[] { ("left", -1), ("right", 2) })
        {
            (look.changeOffsetXOdds, look.dir, look.offset.X) = (0, dir, dir * look.maxOffsetX);
            game.Wait(seconds: 9).Place("busRamp", Lane.Middle, ahead: 8);
            // A height above 1.6 shows that the ramp has been climbed; the extra 0.3 seconds let
            // the vehicle get onto the roof.
            game.WaitUntil(() => game.Player.Position.Y > RoofHeight).Wait(seconds: 0.3f);
            studio.Shoot($"{Studio.NameOfTheme(theme)}-bend-{name}");
        }
    }
}
