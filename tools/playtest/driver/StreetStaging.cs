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

        /// <summary>Begins the dusk of a night that does not end.</summary>
        public TestGame AtDusk()
        {
            var look = SettingMaterial.Instance;
            (look.nightTime, look.nightDuration) = (Clock.Time, NeverSeconds);
            return game;
        }

        /// <summary>Waits out a dusk that begins now, and for the lamps to come on.</summary>
        public TestGame AtNight() => game.AtDusk().WaitUntil(SettingMaterial.Instance.IsNight).Wait(seconds: 1.5f);
    }
}
