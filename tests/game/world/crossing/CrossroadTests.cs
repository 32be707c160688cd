/*
 * Lays crossroads in front of a simulated player and checks that their traffic leaves a way
 * through, stops on its lines, circulates out of sight and crashes only for the right causes.
 * PlaceCrossroad spawns and enables a crossroad, and CarsOf picks its moving cars out of its
 * items. Tests that need a certain stopping pattern replace the run's crossStops before placing
 * the crossroad. Some then drive up to it, others call a car's methods directly to reach one exact
 * state.
 */
namespace LootLane.Tests;

public sealed class CrossroadTests
{
    private static ControllerEnemyRandom Police => EnemyManager.Instance.randomEnemies[0];

    /// <summary>
    /// Filters the items afresh whenever it is enumerated, since a crossroad holds more kinds of
    /// item than moving cars.
    /// </summary>
    private static IEnumerable<CrossMovingObstacle> CarsOf(Building crossroad) =>
        crossroad.items.OfType<CrossMovingObstacle>();

    [Theory]
    [InlineData(6, false)]
    [InlineData(20, false)]
    [InlineData(20, true)]
    public void Whenever_the_player_arrives_a_lane_is_open(float speed, bool behindPolice)
    {
        using var game = TestGame.OnEmptyRoad().AtSpeed(speed);
        game.Attributes.ageless = true;
        HashSet<GameController.CrossStop> stopsSeen = [];
        for (var pass = 0; pass < 60; pass++)
        {
            // Each pass lays the crossroad 0.11 s of driving further away, so the player meets the
            // traffic at another point of its cycle. At speed 20 that is 2.2 units a pass, from 40
            // up to 169.8. With police it lies another 60 on, beyond the car sent at 55.
            var crossroad = PlaceCrossroad(game, ahead: 40 + speed * pass * 0.11f + (behindPolice ? 60 : 0));
            if (behindPolice) game.SendPolice(Police, Controller.Position.Left, ahead: 55);

            // The lane must already be open half a second before the player gets there, and stay so.
            game.WaitUntil(() => game.Player.Position.Z > crossroad.GetCrossMin().Z - speed / 2);
            // Lanes are only ever taken off this list, so one that is blocked for a single frame
            // counts as closed for the whole crossing.
            List<float> open = [Lanes.LeftX, 0, -Lanes.LeftX];
            for (; game.Player.Position.Z < crossroad.GetCrossMax().Z; game.Step())
            {
                // Held above the traffic, so that no touch crashes the crossroad.
                game.Player.Position = game.Player.Position.WithY(3);
                // A lane is blocked when a car overlaps the strip 0.55 to either side of its
                // centre. A car from X 0.2 to X 4 closes the middle lane, because 0.2 is below
                // 0.55 and 4 is above -0.55.
                open.RemoveAll(x => CarsOf(crossroad)
                    .Any(car => car.GetBoxMin().X < x + 0.55f && car.GetBoxMax().X > x - 0.55f));
            }

            Assert.True(open.Count > 0,
                $"Pass {pass} with the stops {string.Join(' ', crossroad.stop!.stop)} left no lane.");
            stopsSeen.Add(crossroad.stop);
            // Put away before the next pass, so its cars do not mix with those of the next
            // crossroad.
            crossroad.Disable();
        }
        // The result means little unless the passes met every stopping pattern of the run, so the
        // distinct ones seen are counted.
        Assert.Equal(game.Run.crossStops.Length, stopsSeen.Count);
    }

    [Fact]
    public void The_first_car_each_way_stops_on_its_line_and_stays_once_the_player_has_passed()
    {
        using var game = TestGame.OnEmptyRoad();
        // With one pattern to choose from, the stop lines are known in advance.
        game.Run.crossStops = [new() { stop = [1, 2] }];
        var crossroad = PlaceCrossroad(game, ahead: 40);

        game.WaitUntil(() => game.Player.Position.Z > crossroad.Position.Z + 15);

        // The fronts come to rest at -0.9 and 0.9, which leaves a gap 1.8 wide around the middle
        // lane for the player, who does not steer.
        Assert.Equal(-0.9f, ((CrossMovingObstacle)crossroad.rightItemToStop!).GetCrossItemFront().X, tolerance: 0.001f);
        Assert.Equal(0.9f, ((CrossMovingObstacle)crossroad.leftItemToStop!).GetCrossItemFront().X, tolerance: 0.001f);
        // The cars queued behind must have stopped too, and must stay so although the player is
        // already 15 past the middle.
        Assert.All(CarsOf(crossroad), car => Assert.False(car.crossMovingItem));
        Assert.Equal(1, game.Attributes.life);
    }

    [Fact]
    public void A_car_that_leaves_comes_round_behind_the_last_one()
    {
        using var game = TestGame.OnEmptyRoad();
        var crossroad = PlaceCrossroad(game, ahead: 200);
        var car = CarsOf(crossroad).First();

        game.WaitUntil(car.CrossCarOutOfRight);
        // Cars that leave on the right drive towards larger X, so the smallest X belongs to the
        // last in line. It is read before the step that moves the leaving car.
        var last = crossroad.items.Min(other => other.Owner.LocalPosition.X);
        game.Step();

        // The car goes its own length and a gap of 6 behind the last one: with that at -40 and a
        // length of 4, to -50. The tolerance covers what the traffic drives in that one step.
        Assert.Equal(last - car.GetBoxSize().Z - 6, car.Owner.LocalPosition.X, tolerance: 0.2f);
    }

    [Fact]
    public void No_car_comes_round_in_sight_of_the_road()
    {
        using var game = TestGame.OnEmptyRoad();
        // Lies so far ahead that the traffic can circulate without the player near it.
        var cars = CarsOf(PlaceCrossroad(game, ahead: 2000)).ToList();

        for (var frame = 0; frame < 3600; frame++)
        {
            // The leaving cars are collected before the step, because the step itself moves them
            // round and they would no longer test as out.
            var leaving = cars.FindAll(car => car.CrossCarOutOfLeft() || car.CrossCarOutOfRight());
            game.Step();
            Assert.All(leaving, car => Assert.NotInRange(car.GetCrossItemFront().X, -10, 10));
        }
    }

    [Theory]
    [InlineData(40.1f, false)]
    [InlineData(39.9f, true)]
    public void Only_a_police_car_near_the_player_crashes_the_crossroad(float ahead, bool crashes)
    {
        using var game = TestGame.OnEmptyRoad();
        var police = game.SendPolice(Police, Controller.Position.Middle, ahead);
        var crossroad = PlaceCrossroad(game, ahead);

        // Reports the touch directly, so only the distance decides: 39.9 crashes the crossroad and
        // 40.1 does not.
        crossroad.items[0].ItemGet(police);

        Assert.Equal(crashes, crossroad.crashed);
        Assert.Equal(!crashes, CarsOf(crossroad).First().crossMovingItem);
    }

    [Theory]
    [InlineData("dumpster", true)]
    [InlineData("bin", false)]
    [InlineData("coin", false)]
    public void Only_an_obstacle_in_a_crossing_cars_way_crashes_the_crossroad(string name, bool crashes)
    {
        using var game = TestGame.OnEmptyRoad();
        var crossroad = PlaceCrossroad(game, ahead: 200);
        // Place takes a distance from the player, so the car's Z is made relative to put the item
        // right in that car's path.
        var item = game.Place(name, Lane.Middle, CarsOf(crossroad).First().Position.Z - game.Player.Position.Z);

        game.Wait(2);

        // There are three outcomes: the dumpster stays and crashes the crossroad, the bin is
        // cleared away to the hiding place without a crash, and the coin is left where it is.
        Assert.Equal((crashes, name == "bin"), (crossroad.crashed, item.Position == Item.HidingPlace));
    }

    [Fact]
    public void A_brake_that_begins_at_distance_zero_creeps()
    {
        using var game = TestGame.OnEmptyRoad();
        game.Run.crossStops = [new() { stop = [1, 2] }];
        var crossroad = PlaceCrossroad(game, ahead: 20);
        var car = CarsOf(crossroad).First();

        // Held up on its way to a queue place, it restarts and finds itself exactly on the new stop line.
        game.Run.crossStops = [new() { stop = [0, 2] }];
        // Sets the car back by its own length from the border, which brings its front exactly onto
        // the line, so the braking distance is zero.
        car.Position = car.Position.WithX(game.Run.crossBorders[0] - car.GetCrossItemLong());
        // Marked as stopped and then moved by one direct call, so the result is that single
        // restart and not a frame of normal driving.
        car.crossStopped = true;
        car.CrossMovingItem();

        // The front must have moved by 0.002: with no distance left to brake in, the car still
        // creeps forward.
        Assert.Equal(game.Run.crossBorders[0] + 0.002f, car.GetCrossItemFront().X, tolerance: 0.0001f);
    }

    /// <summary>Lays a crossroad over the road, its middle that far ahead of the player.</summary>
    private static Building PlaceCrossroad(TestGame game, float ahead)
    {
        // Finds the crossroad among the street pieces by the type of its sample, so it does not
        // depend on the order of the list.
        var template = Streets.Buildings.First(piece =>
            piece.Sample.Require<Building>().typeBuilding == Building.TypeBuilding.Cross);
        var place = new Vector3(RoadSide.Right.Position.X, 0, game.Player.Position.Z + ahead);
        var crossroad = template.Spawn(place, Quaternion.Identity).Require<Building>();
        // Spawning alone is not enough; the tests count on the crossroad being enabled before its
        // cars and stops are used.
        crossroad.Enable();
        return crossroad;
    }
}
