/*
 * Checks the ring of four floors, each 32 long, that is laid ahead of the player and refilled from
 * pools of items and buildings. The queue runs from the nearest floor to the farthest; a refill
 * takes the first floor out, furnishes it and puts it back at the end. Tests lay the road with
 * Reseted, or start a refill by setting isCollision on the spawn check and then waiting a few
 * frames, because the work is spread over frames. Track reads the current PatternSystem instance,
 * so a game has to exist before it is used.
 */
namespace LootLane.Tests;

public sealed class FloorRingTests
{
    private static PatternSystem Track => PatternSystem.Instance;

    private static IEnumerable<float> FloorZs => Track.queneFloor.Select(floor => floor.floorObj.Position.Z);

    /// <summary>
    /// One character per floor, nearest first, with '#' for a floor that has items: "..##" is a
    /// road whose first two floors are empty.
    /// </summary>
    private static string Laid => string.Concat(Track.queneFloor.Select(floor => floor.getItem.Count > 0 ? '#' : '.'));

    [Fact]
    public void Loading_climbs_to_100_announces_itself_and_leaves_the_pools_parked()
    {
        // The step handler below reads Track, so the test waits for the instance to exist before
        // subscribing.
        using var game = new GameDriver().WaitUntil(() => PatternSystem.instance is not null);
        List<float> percents = [];
        List<bool> completeWhenAnnounced = [];
        game.Stepped += () => percents.Add(Track.loadingPercent);
        Track.OnLoadingComplete += () => completeWhenAnnounced.Add(Track.loadingComplete);

        game.WaitUntil(() => Track.loadingComplete);

        // Equal to its own sorted copy means that the percentage never falls; repeated values are
        // allowed.
        Assert.Equal(percents.Order(), percents);
        Assert.Equal(100, percents[^1]);
        // A single false shows two things: the event is raised once, and loadingComplete is still
        // unset while its handlers run.
        Assert.Equal([false], completeWhenAnnounced);
        Assert.All(Track.item_Obj.Concat(Track.building_Obj), pooled =>
            Assert.True(pooled is { IsActive: false, SurvivesSceneChange: true } &&
                pooled.Position == PatternSystem.posStart));
        Assert.Equal(Track.amountItemSpawn.Sum(), Track.item_Obj.Count);
        Assert.Equal("Item[0][1]", Track.item_Obj[1].Name);
    }

    [Fact]
    public void The_run_after_one_with_a_continue_starts_on_the_road_laid_for_a_continue()
    {
        using var game = TestGame.InRun().CrashToOffer().Press("BttSaveMe").UntilRunning().Wait(1);

        game.Press("BttPause").Press("BttHome");
        Assert.Equal(1, game.Attributes.saveMeCount);
        game.Press("BttPlay").UntilRunning();

        // The count of 1 left from the last run is still there when the road is laid, which gives
        // four empty floors. It is cleared before the new run is under way, so the next continue
        // costs 1 again.
        Assert.Equal("....", Laid);
        Assert.Equal(0, game.Attributes.saveMeCount);
        Assert.Equal(1, game.CrashToOffer().Run.GetSaveMeCost());
    }

    /// <summary>
    /// The tutorial flag and the continue count are set before Reseted because they decide how many
    /// floors stay empty: two in a normal run, one in the tutorial and all four after a continue.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "..##")]
    [InlineData(true, 0, ".###")]
    [InlineData(false, 1, "....")]
    public void The_road_starts_with_empty_floors(bool tutorial, int continues, string laid)
    {
        using var game = TestGame.InMenu();
        (game.Run.tutorial, game.Attributes.saveMeCount) = (tutorial, continues);

        Track.Reseted();

        Assert.Equal(laid, Laid);
        Assert.Equal([32, 64, 96, 128], FloorZs);
        Assert.All(Track.queneFloor, floor => Assert.NotEmpty(floor.getBuilding));
    }

    [Fact]
    public void Passing_the_checker_moves_the_nearest_floor_to_the_front_with_its_whole_pattern()
    {
        using var game = TestGame.InRun();
        // Without this a crash could stop the player short of the checker.
        game.Attributes.ageless = true;
        var nearest = Track.queneFloor[0];

        // The floor at 32 goes to 128 + 32 = 160, and the spawn check moves on from 64 to 96. The
        // extra frames let the refill finish.
        game.WaitUntil(() => game.Player.Position.Z >= 64).WaitFrames(5);

        Assert.Equal([64, 96, 128, 160], FloorZs);
        Assert.Same(nearest, Track.queneFloor[^1]);
        Assert.Equal(96, Track.spawnObj_Obj.Position.Z);
        Assert.Equal(Stretch.Contents(Track, Track.randomItem).Count(), nearest.getItem.Count);
        // The floor centred on 160 reaches from 144 to 176, so these bounds keep each coin on its
        // own floor.
        Assert.All(nearest.getItem.OfType<Coin>(), coin => Assert.InRange(coin.Position.Z, 145, 175));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_rebuild_during_a_refill_keeps_every_floor_and_item(int framesIntoRefill)
    {
        using var game = TestGame.InMenu();
        Track.Reseted();
        Track.colSpawnCheck.isCollision = true;
        game.WaitUntil(() => !Track.updateFloorEnded).WaitFrames(framesIntoRefill);
        Track.colSpawnCheck.isCollision = true;
        // The fourth floor is out of the queue, held by the running refill. Reseted has to recover
        // it along with its items, and must also cope with the second collision just raised.
        Assert.Equal(3, Track.queneFloor.Count);

        Track.Reseted();
        game.WaitFrames(5);

        Assert.Equal([32, 64, 96, 128], FloorZs);
        Assert.Equal("..##", Laid);
        // Free items and items on floors together must match the whole pool by name, so an item
        // that is lost or listed twice shows up. Both sides are sorted because their order
        // differs.
        var accountedFor = Track.item_Type_Script.SelectMany(free => free.itemList)
            .Concat(Track.queneFloor.SelectMany(floor => floor.getItem));
        Assert.Equal(Track.item_Obj.Select(item => item.Name).Order(),
            accountedFor.Select(item => item.Owner.Name).Order());
    }

    [Fact]
    public void A_hurried_pattern_replaces_the_items_of_the_next_floor_but_spares_an_enemy()
    {
        using var game = TestGame.InMenu();
        Track.Reseted();
        // The refill moves the first floor to the back, so index 2 becomes index 1, the floor
        // chosen for the hurried pattern. "..##" turns into ".##.", as the floor at the back gets
        // no items this time.
        var next = Track.queneFloor[2];
        var enemy = next.getItem.OfType<Coin>().First();
        enemy.Owner.Tag = Tags.Enemy;
        (Track.showItemPatternFaster, Track.showItemPatternFasterFloor) = (true, 1);

        Track.colSpawnCheck.isCollision = true;
        game.WaitFrames(5);

        Assert.Equal(".##.", Laid);
        Assert.All(next.getItem, item => Assert.Equal(Track.randomItem, item.currentPatternIndex));
        Assert.True(enemy.itemActive);
        // The enemy stays active in the scene but no longer belongs to the floor's list, which now
        // holds only the new pattern.
        Assert.DoesNotContain(enemy, next.getItem);
    }

    [Fact]
    public void A_tunnel_is_paved_from_the_old_theme_at_its_entrance_to_the_new_at_its_exit()
    {
        using var game = TestGame.InMenu();
        Material from = new(), to = new(), tunnel = new();
        Track.floorMaterialSelector = new FloorMaterialSelector
        {
            tunnelFloorMaterial = tunnel,
            defaultFloor = new() { transitionWithTunnelMaterial = from },
            floorMaterialsByTheme = [new(), new() { transitionWithTunnelMaterial = to }],
        };
        Track.Reseted();
        (Track.numThemes, Track.difficulty, Track.previousRamp, Track.themeTime, game.Run.raceTime) =
            (2, 1, false, 0, 80);

        // Each call to NextFloorEnds lays one more floor, so these checks follow the tunnel in
        // order: entrance, middle and, once the clock has moved from 80 to 95, exit.
        Assert.Equal((from, tunnel), NextFloorEnds());
        Assert.Empty(Track.queneFloor[^1].getBuilding);
        Assert.Equal((tunnel, tunnel), NextFloorEnds());
        game.Run.raceTime = 95;
        Assert.Equal((tunnel, to), NextFloorEnds());
        Assert.Equal(1, Track.lastTheme);

        (Material, Material) NextFloorEnds()
        {
            Track.colSpawnCheck.isCollision = true;
            game.WaitFrames(5);
            // The first and last strips in tree order are the two ends of the floor, where the
            // materials meet the neighbouring floors.
            var strips = Track.queneFloor[^1].floorObj.GetAllInTree<MeshRenderer>()
                .Where(strip => strip.Owner.Tag == Tags.Floor).ToList();
            return (strips[0].Material, strips[^1].Material);
        }
    }
}
