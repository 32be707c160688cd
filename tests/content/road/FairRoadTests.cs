/*
 * Checks that the road patterns can be driven, that their traffic keeps moving, that ramps end in
 * a landing and that the item pools are large enough. Patterns are laid out as Stretch objects
 * with their hit boxes, and several tests gather faults in a lazy query that AssertNone runs and
 * reports as a whole. Driver searches for a way through, with the size and the lane change time
 * that MeasureDriver takes from a running game. Track belongs to the game as well, so a TestGame
 * has to be open before it is read.
 */
namespace LootLane.Tests;

public sealed class FairRoadTests
{
    /// <summary>The time a quick thumb needs between the end of one lane change and the next.</summary>
    private const int FramesBetweenSwipes = 4;

    private static readonly float[] LaneXs = [Lanes.LeftX, Lanes.MiddleX, Lanes.RightX];

    private static PatternSystem Track => PatternSystem.Instance;

    [Fact]
    public void Every_pattern_has_a_way_through_at_top_speed_from_every_lane()
    {
        using var game = TestGame.OnEmptyRoad();
        var flatOut = MeasureDriver(game);
        // Only the speed differs: a lane change takes the learner as many frames, and so covers
        // less road.
        var learner = flatOut with { DistancePerFrame = game.Attributes.starterSpeed * Clock.FrameSeconds };

        var unfair =
            from stretch in Stretch.AllOf(Track)
            let driver = stretch.IsTutorial ? learner : flatOut
            from x in LaneXs
            where !StartsClosed(stretch, x) && !driver.GetsThrough(stretch, x)
            select $"{stretch.Name} from x = {x}";

        AssertNone(unfair);
    }

    [Fact]
    public void The_search_finds_no_way_when_lane_changes_are_slow()
    {
        using var game = TestGame.OnEmptyRoad();
        var zigzag = Stretch.AllOf(Track).Single(stretch => stretch.Name == "zigzag");

        // This is a control for the search itself. With 40 frames of moving and 4 of rest a change
        // takes 44 frames, too long for the zigzag; if a way were still found, success in the test
        // above would prove nothing.
        var sluggish = MeasureDriver(game) with { FramesPerChange = 40 };

        Assert.False(sluggish.GetsThrough(zigzag, Lanes.MiddleX));
    }

    [Fact]
    public void Nothing_stands_or_drives_beyond_its_own_floors()
    {
        using var game = TestGame.OnEmptyRoad();
        // Half a vehicle is kept free at both ends, so that one centred on the seam between two
        // stretches touches nothing of either. That is what lets each stretch be searched alone.
        var tail = game.Vehicle.GetBoxSize().Z / 2;

        // A driving hazard with nothing standing in its lane to stop it has a Reach that ends at
        // float.MaxValue or float.MinValue, so it is reported here too.
        var strays =
            from stretch in Stretch.AllOf(Track)
            from hazard in stretch.Hazards
            let reach = stretch.Reach(hazard)
            where hazard.Obstacle is not TunnelWall && (reach.Min.Z < tail || reach.Max.Z > stretch.Length - tail)
            select $"{hazard.Name} in {stretch.Name}";

        AssertNone(strays);
    }

    [Fact]
    public void Traffic_is_still_driving_when_the_player_comes_near()
    {
        const float near = 20, laidAhead = 2.5f * PatternSystem.FloorLength;
        using var game = TestGame.InMenu();

        // A driving hazard stops where its Reach ends, after the free distance divided by its
        // speed. With 12 to go at speed 4 it drives for 3 seconds; if it began 60 ahead of a
        // player at speed 15, the gap is then 60 + (4 - 15) * 3 = 27, which is over 20 and a
        // fault. The slowest player is the worst case, because he closes the least of the gap.
        var stalled =
            from stretch in Stretch.AllOf(Track)
            from hazard in stretch.Hazards
            where hazard.Obstacle is MovingObstacle
            let topSpeed = hazard.Obstacle.speedMove
            let seconds = (stretch.Reach(hazard).Size.Z - hazard.Box.Size.Z) / MathF.Abs(topSpeed)
            let gapAtStart = laidAhead + hazard.Origin.Z % PatternSystem.FloorLength
            let gapAtStop = gapAtStart + (topSpeed - SlowestPlayerAt(game, stretch.Difficulty)) * seconds
            where gapAtStop > near
            select $"{hazard.Name} in {stretch.Name} stops {gapAtStop:0} ahead";

        AssertNone(stalled);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(27)]
    public void Every_ramp_with_what_follows_it_is_driven_to_a_clean_landing(float speed)
    {
        using var game = TestGame.OnEmptyRoad().AfterTheChase().AtSpeed(speed);
        // Offsets are taken from the ramp that opens the ride, so equal layouts in different
        // patterns have the same text and are driven once.
        var rides = Stretch.AllOf(Track).SelectMany(stretch => stretch.Rides)
            .Select(ride => ride.Select(part => (part.Name, Offset: part.Origin.Z - ride[0].Origin.Z)).ToList())
            .DistinctBy(ride => string.Concat(ride))
            .ToList();
        Assert.NotEmpty(rides);

        foreach (var ride in rides)
        {
            var parts = ride.ConvertAll(part => game.Place(part.Name, ahead: 6 + part.Offset));
            var peak = 0f;
            // Waiting ends with a crash or when the vehicle's rear has passed the last part and no
            // ramp or fall state is left. Without the crash condition a dead player would never
            // get past.
            game.WaitUntil(() =>
            {
                peak = MathF.Max(peak, game.Player.Position.Y);
                var isPast = game.Vehicle.GetBoxMin().Z > parts[^1].GetBoxMax().Z;
                return game.Attributes.life <= 0 ||
                    (isPast && game.Vehicle is { rampIn: false, rampOut: false, obstacleFall: false });
            });
            game.Wait(0.2f);

            // The peak above 1 proves that the ramp was taken at all; a vehicle that missed it
            // would also end unhurt on the road.
            var outcome = (game.Attributes.life, game.Attributes.SideHitRestored(),
                MathF.Abs(game.Vehicle.GetBoxMin().Y) < 0.01f, peak > 1);
            Assert.True(outcome == (1, true, true, true),
                $"{string.Concat(ride)}: life, unhurt, on the road, flew = {outcome}");
        }
    }

    [Fact]
    public void The_pools_cover_every_floor_showing_the_same_pattern()
    {
        using var game = TestGame.InMenu();

        // A pool has to serve all spawned floors at once: a pattern with 3 cones on 4 floors needs
        // 12 of them.
        var shortages =
            from pattern in Enumerable.Range(0, Track.patternItem.Count)
            from use in Stretch.Contents(Track, pattern).CountBy(placed => placed.Template)
            where use.Value * Track.amountFloorSpawn > Track.amountItemSpawn[Track.item_Pref.IndexOf(use.Key)]
            select $"{use.Key.Name} in {RoadData.Shipped.ItemPatterns[pattern].Name}";

        AssertNone(shortages);
    }

    [Fact]
    public void Every_symbol_and_prize_has_a_place_in_the_first_minute_and_tunnels_are_whole()
    {
        using var game = TestGame.InMenu();
        string[] prizes =
            ["bill", "token", "magicBox", "booster", .. Enumerable.Range(0, 10).Select(symbol => $"symbol{symbol}")];

        foreach (var difficulty in (int[])[0, 1])
        {
            // The prizes may be spread over the patterns of one difficulty, but each difficulty
            // must hold all of them by itself.
            var placed = Enumerable.Range(0, Track.patternItem.Count)
                .Where(pattern => Track.itemPatternDifficulty[pattern] == difficulty)
                .SelectMany(pattern => Stretch.Contents(Track, pattern));
            Assert.Empty(prizes.Except(placed.Select(item => item.Template.Name)));
        }

        Assert.All(TunnelType.AllTypes, kind =>
            Assert.True(Track.tunnelTypesAvailableForEachDifficulty[kind][1], $"{kind}"));
        Assert.DoesNotContain(Track.patternRampIndex, Track.patternIndexContainsTunnel);
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        // The queries are first run here, while the caller's game is still open, and all faults
        // are listed rather than the first alone.
        if (faults.ToList() is { Count: > 0 } found) Assert.Fail(string.Join('\n', found));
    }

    // Only a tunnel's wall is there from the first step on, and the piece before it has closed that lane already.
    private static bool StartsClosed(Stretch stretch, float x) =>
        stretch.Hazards.Exists(hazard =>
            hazard is { Obstacle: TunnelWall, Box.Min.Z: < 1 } && MathF.Abs(hazard.Box.Center.X - x) < 0.9f);

    // The speed grows with the distance driven, and so exponentially with time.
    private static float SlowestPlayerAt(TestGame game, int difficulty)
    {
        // Difficulty 0 starts at once, so the exponent is 0 and the result is starterSpeed. Later
        // ones start at the time stored one place lower. With speedAdd / speedAddEveryDistance at
        // 0.01, 70 seconds give e^0.7, about twice the starting speed.
        var seconds = difficulty == 0 ? 0 : Track.difficultyTimeMin[difficulty - 1];
        return game.Attributes.starterSpeed * MathF.Exp(seconds * game.Run.speedAdd / game.Run.speedAddEveryDistance);
    }

    private static Driver MeasureDriver(TestGame game)
    {
        // The count is that of a single lane change only if the player starts in the middle lane.
        // The comparison below is exact, so it waits until he has fully arrived.
        game.Input.KeyDown(Key.A);
        var start = Clock.Frame;
        game.WaitUntil(() => game.Player.Position.X == Lanes.LeftX);
        return new Driver(game.Vehicle.GetBoxSize(), game.Run.speedMax * Clock.FrameSeconds,
            (int)(Clock.Frame - start));
    }

    /// <summary>Tries every way of steering, frame by frame.</summary>
    private sealed record Driver(Vector3 Size, float DistancePerFrame, int FramesPerChange)
    {
        /// <summary>
        /// The search goes depth first and stops at the first way that reaches the last frame. A
        /// state already in tried can be refused, because it failed before or is still being
        /// followed.
        /// </summary>
        public bool GetsThrough(Stretch stretch, float startX)
        {
            var ridden = stretch.Rides.SelectMany(ride => ride).ToList();
            // Reach stands in for the box, so a driving hazard blocks all the road it could ever
            // take up, whatever the moment. A way found like this does not depend on timing.
            var boxes =
                stretch.Hazards.ConvertAll(hazard => (Box: stretch.Reach(hazard), IsRidden: ridden.Contains(hazard)));
            var lastFrame = (int)(stretch.Length / DistancePerFrame);
            HashSet<(float, int)> tried = [];
            return GoesOn(startX, 0);

            // Going straight is tried before changing lanes. Only lane centres get here as x, so
            // the exact float in the key is enough to recognise a state.
            bool GoesOn(float x, int frame) =>
                frame <= lastFrame && tried.Add((x, frame)) && IsClear(x, frame, isStraight: true) &&
                (frame == lastFrame || GoesOn(x, frame + 1) || LaneXs.Any(to => CanChange(x, to, frame)));

            // The width test rules out staying and crossing two lanes in one go. Ramps block
            // during the change and carry again in the rest after it. A change that would end
            // beyond lastFrame does not count as a way.
            bool CanChange(float from, float to, int frame) =>
                MathF.Abs(to - from) == Lanes.Width &&
                Enumerable.Range(1, FramesPerChange + FramesBetweenSwipes)
                    .All(i => IsClear(Maths.Lerp(from, to, (float)i / FramesPerChange), frame + i,
                        isStraight: i > FramesPerChange)) &&
                GoesOn(to, frame + FramesPerChange + FramesBetweenSwipes);

            // A ramp and its roofs carry a vehicle that comes straight at them, and no other.
            bool IsClear(float x, int frame, bool isStraight) => !boxes.Exists(hazard =>
                !(hazard.IsRidden && isStraight) &&
                hazard.Box.Overlaps(Bounds.Around(new Vector3(x, Size.Y / 2, frame * DistancePerFrame), Size)));
        }
    }
}
