/*
 * Stages the road's items in front of a player and shoots them, one fresh game per picture. Shoot
 * prepares the road, runs the stage it is given, and takes the picture as soon as that stage
 * returns. A stage must therefore end at the very moment to be shown, by a fixed wait or by a
 * condition.
 */
namespace LootLane.Playtest;

/// <summary>The road's items as the player meets them, by day and by night.</summary>
public sealed class ItemShots : IShotSet
{
    public string Name => "items";

    public void Take(Studio studio)
    {
        Shoot(studio, "traffic", PlaceTraffic);
        Shoot(studio, "traffic-night", game => PlaceTraffic(game.AtNight().AtSpeed(5)));
        Shoot(studio, "ramps", PlaceRamps);
        Shoot(studio, "ramps-night", game => PlaceRamps(game.AtNight().AtSpeed(5)));
        // The ramp leads to a row of coins at roof height, from 14 to 20 ahead, between the bus
        // and the long container. The picture waits until the vehicle reports that it is out on
        // the platform.
        Shoot(studio, "roof", game =>
        {
            game.Place("containerRamp", Lane.Middle, 4);
            game.Place("bus", Lane.Left, 16);
            game.Place("containerLong", Lane.Right, 18);
            PlaceCoins(game, Lane.Middle, 14, height: ObstacleModels.RoofHeight);
            game.WaitUntil(() => game.Vehicle.rampPlatformOut);
        });
        Shoot(studio, "smash", game =>
        {
            game.Vehicle.Sprint(7, 5);
            var taxi = game.Place("taxi", Lane.Middle, 12);
            // A taxi found at the hiding place has been taken off the road, which marks the hit;
            // three more frames pass before the picture.
            game.WaitUntil(() => taxi.Position == Item.HidingPlace).WaitFrames(3);
        });
        Shoot(studio, "closed-lane-ahead", game => PlaceClosedLane(game, "2R", portalAhead: 20));
        Shoot(studio, "closed-lane", game => PlaceClosedLane(game, "2L", portalAhead: -2));
    }

    private static void Shoot(Studio studio, string name, Action<TestGame> stage)
    {
        using var game = TestGame.OnEmptyRoad(adjust: studio.InLanguage).AfterTheChase().Wait(3);
        stage(game);
        studio.Shoot(name);
    }

    private static void PlaceTraffic(TestGame game)
    {
        game.Place("taxi", Lane.Left, 12);
        game.Place("oncomingCar", Lane.Right, 19);
        game.Place("barricade", Lane.Left, 22);
        game.Place("oncomingBus", Lane.Middle, 34);
        game.Place("van", Lane.Right, 42);
        game.Place("car", Lane.Left, 50);
        game.Place("magnet", Lane.Middle, 19);
        PlaceCoins(game, Lane.Middle, 9);
        game.Wait(1.1f);
    }

    private static void PlaceRamps(TestGame game)
    {
        game.Place("ramp", Lane.Middle, 14);
        game.Place("cone", Lane.SubRight, 10);
        game.Place("scoreX5", Lane.Right, 12);
        game.Place("roadworks", Lane.Left, 11);
        game.Place("busRamp", Lane.Left, 19);
        game.Place("dumpster", Lane.Right, 19);
        game.Place("container", Lane.Right, 27);
        PlaceCoins(game, Lane.Middle, 19, height: 1.4f);
        game.Wait(1.1f);
    }

    private static void PlaceCoins(TestGame game, Lane lane, float ahead, float height = 0)
    {
        // Five coins, 1.5 apart: with ahead at 9 they stand at 9, 10.5, 12, 13.5 and 15.
        for (var i = 0; i < 5; i++) game.Place("coin", lane, ahead + i * 1.5f, height);
    }

    private static void PlaceClosedLane(TestGame game, string lanes, float portalAhead)
    {
        // The last two floors in the queue become entrance and corridor, in that order. Lanes "2R"
        // gives the items tunnelEntrance2R and tunnelCorridor2R.
        var floors = PatternSystem.Instance.queneFloor[^2..];
        foreach (var (floor, stretch) in floors.Zip(["Entrance", "Corridor"]))
        {
            floor.floorObj.AddChild(RoadItems.Named($"tunnel{stretch}{lanes}").Build()).Require<Item>().Enable();
        }

        // The portal is at the near edge of the entrance floor, half a tunnel length before its
        // centre. A portalAhead of 20 stops just short of it, while -2 stops once the player is
        // over two units past it.
        var portalZ = floors[0].floorObj.Position.Z - TunnelModels.HalfLength;
        game.WaitUntil(() => portalZ - game.Player.Position.Z < portalAhead);
    }
}
