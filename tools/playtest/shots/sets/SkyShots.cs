/*
 * Forces the road's bend and the time of day, and shoots the road under each. Every bend has a new
 * game, nightfall is one continuous scene from dusk through lightning to night, and the menu is
 * shown by day and then by night.
 */
namespace LootLane.Playtest;

/// <summary>The strongest bend each way, the times of day and the storm.</summary>
public sealed class SkyShots : IShotSet
{
    private const float TopSpeed = 20;

    public string Name => "sky";

    public void Take(Studio studio)
    {
        Bends(studio);
        Nightfall(studio);

        using var game = TestGame.InMenu(adjust: studio.InLanguage).Wait(5);
        studio.Shoot("menu-day");
        game.AtNight().Wait(1.5f);
        studio.Shoot("menu-night");
    }

    // Each lane holds something two seconds ahead, which must be in sight even from the inside of the bend.
    private static void Bends(Studio studio)
    {
        // The factor sets both side and strength: with a maxOffsetX of 3 the offsets are -3 and 6.
        foreach (var (name, dir) in new[] { ("left", -1), ("right", 2) })
        {
            using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(TopSpeed);
            var look = SettingMaterial.Instance;
            (look.changeOffsetXOdds, look.dir, look.offset.X) = (0, dir, dir * look.maxOffsetX);
            // Moves to the inside of the bend and gives the swipe time to finish before the items
            // are placed.
            game.Swipe(dir < 0 ? Side.Left : Side.Right).Wait(3);
            game.Place("roadworks", Lane.Left, ahead: 2 * TopSpeed);
            game.Place("ramp", Lane.Middle, ahead: 2 * TopSpeed);
            game.Place("barricade", Lane.Right, ahead: 2 * TopSpeed);
            game.WaitFrames(1);
            studio.Shoot($"bend-{name}");
        }
    }

    private static void Nightfall(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase();
        game.AtDusk().Wait(6.5f);
        studio.Shoot("dusk");
        // Lightning has no fixed time, so the shot waits for a flash and follows one frame later.
        game.WaitUntil(() => Atmosphere.Current.Flash > 0).WaitFrames(1);
        studio.Shoot("lightning");
        game.Wait(3);
        game.Place("taxi", Lane.Left, ahead: 14);
        game.Place("roadworks", Lane.Right, ahead: 24);
        game.Wait(1.1f);
        studio.Shoot("night");
    }
}
