/*
 * Plays six police scenes, each in a game of its own that is disposed before the next begins. A
 * scene sends cars or places items at set distances, then waits for a time or for a state such as
 * a car no longer running, and shoots. The managers are reached through their static instances,
 * which are read only after the scene's game has been created.
 */
using static LootLane.Game.Controller.Position;

namespace LootLane.Playtest;

/// <summary>The bank's guards, the police cars, a crossroad and the falling things.</summary>
public sealed class PoliceShots : IShotSet
{
    public string Name => "police";

    public void Take(Studio studio)
    {
        Guards(studio);
        Cars(studio);
        Pileup(studio);
        Night(studio);
        Crossroad(studio);
        Falling(studio);
    }

    private static void Guards(Studio studio)
    {
        using var game = TestGame.InMenu(adjust: studio.InLanguage);
        game.Gui.Play();
        game.Wait(1.15f);
        studio.Shoot("guards-run");
        game.Wait(0.75f);
        studio.Shoot("guards-rage");
    }

    private static void Cars(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).Wait(4);
        // The chase has to be shot before AfterTheChase, which clears the way for the traffic.
        studio.Shoot("chase");

        var fleet = EnemyManager.Instance;
        game.AfterTheChase().AtSpeed(10);
        game.SendPolice(fleet.randomEnemies[0], Left, ahead: 6);
        game.SendPolice(fleet.randomEnemies[1], Right, ahead: 9);
        game.SendPolice(fleet.randomEnemies[2], Left, ahead: 20);
        game.SendPolice(fleet.specialEnemy, Middle, ahead: 14);
        game.Wait(0.4f);
        studio.Shoot("traffic");

        // The first car was sent to the left lane. The swipe into it waits until that car has
        // finished reaching the player, and the car no longer running marks the knock-out.
        game.WaitUntil(() => !fleet.randomEnemies[0].reachingPlayer).Swipe(Side.Left)
            .WaitUntil(() => !fleet.randomEnemies[0].running).Wait(0.15f);
        studio.Shoot("knock-out");
    }

    private static void Pileup(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(10).Wait(3);
        var car = game.SendPolice(EnemyManager.Instance.randomEnemies[0], Right, ahead: 9);
        // The roadworks stand 13 ahead, four beyond the police car, and block its lane and the
        // middle one.
        game.Place("roadworks", Lane.Middle, ahead: 13);
        game.Place("roadworks", Lane.Right, ahead: 13);
        game.WaitUntil(() => !car.running).Wait(0.2f);
        studio.Shoot("crash");
    }

    private static void Night(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(10).AtNight();
        var fleet = EnemyManager.Instance;
        game.SendPolice(fleet.specialEnemy, Left, ahead: 9);
        game.SendPolice(fleet.randomEnemies[2], Right, ahead: 16);
        game.Wait(0.4f);
        studio.Shoot("night");
    }

    private static void Crossroad(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AtSpeed(10);
        game.Attributes.ageless = true;
        Building? crossroad = null;
        // Sets the flag again at each step, so that the generator goes on laying items until a
        // crossroad turns up.
        game.Stepped += () => PatternSystem.Instance.shouldInstantiateItems = true;
        // The condition also stores the crossroad it finds, for the next wait to follow. The
        // search may take up to 300 seconds.
        game.WaitUntil(() => (crossroad = NextCrossroad(game)) is not null, seconds: 300);
        game.WaitUntil(() => crossroad!.Position.Z - game.Player.Position.Z < 13);
        studio.Shoot("crossroad");
    }

    /// <summary>
    /// Obstacles without a crossroad give null, which fits no range and is passed over. With the
    /// player at Z 100, a crossroad at 130 is accepted, but not one at 115 or 145.
    /// </summary>
    private static Building? NextCrossroad(TestGame game) => PatternSystem.Instance.item_Obstacle_Active
        .Select(obstacle => obstacle.Get<CrossMovingObstacle>()?.crossRoad)
        .FirstOrDefault(crossroad => crossroad?.Position.Z - game.Player.Position.Z is > 20 and < 40);

    private static void Falling(Studio studio)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().AtSpeed(16);
        game.Run.raceTime = 200;
        var piano = game.Place("fallingPiano", Lane.Right, ahead: 46);
        var bag = game.Place("coinBag", Lane.Middle, ahead: 54);
        game.WaitUntil(() => piano.Position.Y < 5);
        studio.Shoot("falling");
        // The exact comparison relies on the piano coming to rest at a height of precisely zero.
        game.WaitUntil(() => piano.Position.Y == 0).Wait(0.15f);
        studio.Shoot("impact");
        game.WaitUntil(() => piano.Position.Z - game.Player.Position.Z < 4);
        studio.Shoot("landed");
        // The bag dropping below -1 is taken as the sign that it has left the road.
        game.WaitUntil(() => bag.Position.Y < -1).Wait(0.15f);
        studio.Shoot("coin-bag-taken");
    }
}
