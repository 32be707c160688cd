namespace LootLane.Playtest;

/// <summary>The tunnel that leads to each theme: its mouth, its far end, and the street beyond.</summary>
public sealed class TunnelShots : IShotSet
{
    public string Name => "tunnels";

    public void Take(Studio studio)
    {
        using var game = TestGame.InRun(adjust: studio.InLanguage).AtSpeed(20);
        game.Attributes.ageless = true;
        game.Run.initEnemyRandomTime = SettingMaterial.Instance.nightTime = float.MaxValue;
        BossManager.Instance.Enabled = false;
        var road = PatternSystem.Instance;
        road.themeMinTime = road.themeMaxTime = 1;

        HashSet<int> seen = [];
        while (seen.Count < Streets.Themes.Count)
        {
            var entrance = game.NextTunnelPiece(TunnelType.BuildingType.Entrance);
            var theme = road.theme;
            var isNew = seen.Add(theme);
            ShootAt(entrance, 56, "mouth");
            ShootAt(entrance, 0, "inside");
            var exit = game.NextTunnelPiece(TunnelType.BuildingType.Exit);
            ShootAt(exit, -4, "exit");
            ShootAt(exit, -17, "beyond");

            void ShootAt(Item piece, float distance, string view)
            {
                var z = piece.Position.Z;
                game.WaitUntil(() => z - game.Player.Position.Z < distance, seconds: 60);
                if (isNew) studio.Shoot($"{theme}-{view}");
            }
        }
    }
}
