namespace LootLane.Playtest;

/// <summary>Takes a running <see cref="TestGame"/> to a part of town and a time of day, and keeps it there.</summary>
public static class StreetStaging
{
    private const int NeverSeconds = 1_000_000;

    extension(TestGame game)
    {
        /// <summary>Rebuilds the road in that theme, as a continue does. No tunnel leads out of it.</summary>
        public TestGame InTheme(int theme)
        {
            var road = PatternSystem.Instance;
            road.theme = road.lastTheme = theme;
            road.themeMinTime = road.noTunnelTimeMin = NeverSeconds;
            game.Run.SaveMe();
            return game.WaitFrames(1);
        }

        /// <summary>Waits until the generator has laid that stretch of a tunnel ahead of the player.</summary>
        public Item NextTunnelPiece(TunnelType.BuildingType stretch)
        {
            var kinds = TunnelType.AllTypes.Where(kind => kind.TypeOfBuilding == stretch).ToList();
            var pieces = PatternSystem.Instance.queneFloor.SelectMany(floor => floor.getItem).Where(item =>
                kinds.Exists(kind => kind.EqualsTo(item.itemType)) && item.Position.Z > game.Player.Position.Z);
            game.WaitUntil(pieces.Any, seconds: 400);
            return pieces.First();
        }

        /// <summary>Waits out a dusk that begins now, and for the lamps to come on.</summary>
        public TestGame AtNight()
        {
            var look = SettingMaterial.Instance;
            (look.nightTime, look.nightDuration) = (Clock.Time, NeverSeconds);
            return game.WaitUntil(look.IsNight).Wait(seconds: 1.5f);
        }
    }
}
