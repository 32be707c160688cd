namespace LootLane.Playtest;

/// <summary>Each theme by day, at a crossroad and by night, with the autopilot at the wheel.</summary>
public sealed class StreetShots : IShotSet
{
    private const float CrossroadAhead = 22;

    public string Name => "streets";

    private static bool IsCrossroadAhead => PatternSystem.Instance.building_Script.Exists(piece =>
        piece is { buildingActive: true, typeBuilding: Building.TypeBuilding.Cross } &&
        piece.Position.Z - GameController.Instance.Player.Owner.Position.Z is > CrossroadAhead - 2 and < CrossroadAhead);

    public void Take(Studio studio)
    {
        for (var theme = 0; theme < Streets.Themes.Count; theme++)
        {
            using var game = TestGame.InRun(seed: theme + 1, adjust: studio.InLanguage).InTheme(theme).AtSpeed(12);
            var pilot = new Autopilot(game);
            BossManager.Instance.Enabled = false;
            SettingMaterial.Instance.nightTime = float.MaxValue;
            game.Attributes.ageless = true;

            foreach (var view in (ReadOnlySpan<string>)["day-a", "day-b"])
            {
                pilot.Play(seconds: 13);
                studio.Shoot($"{theme}-{view}");
            }

            game.WaitUntil(() => IsCrossroadAhead, seconds: 300);
            studio.Shoot($"{theme}-crossroad");

            game.AtNight();
            pilot.Play(seconds: 3);
            studio.Shoot($"{theme}-night");
        }
    }
}
