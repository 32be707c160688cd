/*
 * Shoots the intro, a side hit and a chain of stunts, each in a separate game. Most pictures wait
 * for a state of the vehicle or the player and then a short moment more, so that they don't depend
 * on exact travel times. The stunts share one game and follow on from each other.
 */
namespace LootLane.Playtest;

/// <summary>The getaway from the bank, and the moments of a run.</summary>
public sealed class RunShots : IShotSet
{
    public string Name => "run";

    public void Take(Studio studio)
    {
        Getaway(studio);
        SideHit(studio);
        Stunts(studio);
    }

    private static void Getaway(Studio studio)
    {
        using var game = TestGame.InMenu(adjust: studio.InLanguage).Wait(4);
        studio.Shoot("parked");
        game.Gui.Play();
        for (var shot = 1; shot <= 8; shot++)
        {
            // Ninths of the intro leave out its start and its end: an intro of 9 seconds is shot
            // at 1, 2 and so on up to 8.
            game.Wait(RunTable.Current.IntroSeconds / 9);
            studio.Shoot($"intro-{shot}");
        }

        game.UntilRunning().Wait(8);
        studio.Shoot("chase");
    }

    private static void SideHit(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().Wait(3);
        var bus = game.Place("bus", Lane.Right, ahead: 12);
        // Swipes towards the bus's lane only when it is less than two units ahead, so that the
        // vehicle meets its side.
        game.WaitUntil(() => bus.Position.Z - game.Player.Position.Z < 2).Swipe(Side.Right);
        game.WaitUntil(() => game.Attributes.sideHit > 0).Wait(0.16f);
        studio.Shoot("side-hit");
    }

    private static void Stunts(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(12);
        game.Swipe(Side.Left).WaitFrames(5);
        studio.Shoot("lane-change");

        game.Wait(1).Place("containerRamp", Lane.Left, ahead: 14);
        game.WaitUntil(() => game.Vehicle.rampPlatformOut).WaitFrames(3);
        studio.Shoot("roof");
        game.WaitUntil(() => game.Vehicle.jumpedPlatform).Wait(0.3f);
        studio.Shoot("drop");

        game.Wait(1).Swipe(Side.Right).Vehicle.Sprint(7, 2);
        game.Wait(1);
        studio.Shoot("nitro");

        // The van serves two shots: it stands ahead in the head-lights picture, and the vehicle
        // then runs on until its life is gone.
        game.AtNight().Place("van", ahead: 12);
        studio.Shoot("head-lights");
        game.WaitUntil(() => game.Attributes.life <= 0).Wait(0.35f);
        studio.Shoot("crash");
        game.Wait(1.4f);
        studio.Shoot("wreck");
    }
}
