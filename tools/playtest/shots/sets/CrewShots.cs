/*
 * Plays one short game for each vehicle, first through the menus and then along the road to a
 * crash. Take starts a fresh game with its own save on each pass, and Parked and Driving stage the
 * scenes in it. They take the pictures through a callback that puts the vehicle's id before the
 * scene's name.
 */
using LootLane.Game.Purchases;

namespace LootLane.Playtest;

/// <summary>Each vehicle with another character at its wheel, everywhere that a player sees them.</summary>
public sealed class CrewShots : IShotSet
{
    public string Name => "crew";

    public void Take(Studio studio)
    {
        // The number of vehicles can be read only once a game runs, so count starts at 1 to let
        // the first pass in and is then replaced. With 4 vehicles the index goes from 0 to 3.
        for (var (index, count) = (0, 1); index < count; index++)
        {
            var save = TestGame.TutorialDone().Driving(index, index).With("Highscore", 28450);
            using var game = TestGame.InMenu(save: save, adjust: studio.InLanguage);
            count = PurchasesManager.Instance.vehicles.Length;
            Parked(game, Shoot);
            Driving(game, Shoot);

            void Shoot(string scene) => studio.Shoot($"{PurchasesManager.Instance.vehicles[index].id}-{scene}");
        }
    }

    private static void Parked(TestGame game, Action<string> shoot)
    {
        game.Wait(2);
        shoot("menu");
        game.Press("BttPlayer").Press("BttZoom").Wait(1);
        shoot("garage");
        game.Press("BttZoomOut").Press("BttTabCharacters").Wait(1);
        shoot("podium");
        // Leaves the garage, because Driving starts its run from the menu.
        game.Press("BttGoBack");
    }

    private static void Driving(TestGame game, Action<string> shoot)
    {
        game.EmptyTheRoad().StartRun().AfterTheChase().AtSpeed(12).Wait(3);
        shoot("day");
        game.Swipe(Side.Left).WaitFrames(5);
        shoot("lean");
        // The ramp goes in the left lane, where the swipe has just taken the vehicle.
        game.Wait(1).Place("containerRamp", Lane.Left, ahead: 14);
        game.WaitUntil(() => game.Vehicle.jumpedPlatform).Wait(0.3f);
        shoot("drop");
        game.Wait(1).Swipe(Side.Right).Vehicle.Sprint(7, 2);
        game.Wait(1);
        shoot("nitro");
        game.AtNight();
        shoot("night");
        // Nothing steers round the van, so it ends the run. It must come after the other road
        // scenes.
        game.Place("van", ahead: 12);
        game.WaitUntil(() => game.Attributes.life <= 0).Wait(0.7f);
        shoot("crash");
        game.WaitUntil(() => !game.Attributes.isPlaying).Wait(3);
        shoot("results");
    }
}
