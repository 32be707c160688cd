/*
 * Exercises roadside props and scenery components by setting them at a known distance ahead of the
 * player on an empty road and letting the game step. Tests about buildings go through
 * PlaceBuilding, which hands the props to a building and enables it; the others put components
 * straight into the scene with Put. Expected results follow from distances and elapsed time, so
 * objects have to be in place before the waits begin. xUnit creates a new instance of the class
 * for each test, so each one gets its own game, which Dispose ends.
 */
namespace LootLane.Tests;

public sealed class PropTests : IDisposable
{
    private static readonly Mesh Cube = MeshKit.Make(kit => kit.Box(Vector3.Zero, Vector3.One, Color.White));

    private readonly TestGame _game = TestGame.OnEmptyRoad();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_prop_moves_only_while_its_building_is_coming_up_and_the_run_is_not_paused()
    {
        Building.AtrezoAttrs rolling = new(Vector3.Zero, addPos: Vector3.UnitX);
        var prop = new Building.Atrezo { obj = new("Cart"), attr = [rolling], movingDistPlayer = 10 };
        // The building stands 15 ahead and the cart moves only within 10, so half a second of
        // driving leaves it still, and one more second brings it into range.
        var building = PlaceBuilding(ahead: 15, prop);

        _game.Wait(0.5f);
        Assert.Equal(0, prop.obj.LocalPosition.X);
        // Ten frames move the cart by 10, so addPos is applied once per frame and not per second.
        Assert.Equal(10, MovesIn(() => _game.Wait(1)));
        Assert.Equal(0, MovesIn(_game.Attributes.Pause));
        _game.Attributes.Resume();
        // The wait ends only once the player has driven past the building, which is why the run
        // has to be resumed first.
        Assert.Equal(0, MovesIn(() => _game.WaitUntil(() => _game.Player.Position.Z > building.Position.Z + 1)));

        // Runs the action before reading the start position, so whatever the cart does during the
        // action is not counted. Rounding removes the float error left by adding up ten steps.
        float MovesIn(Action first)
        {
            first();
            var start = prop.obj.LocalPosition.X;
            _game.WaitFrames(10);
            return MathF.Round(prop.obj.LocalPosition.X - start);
        }
    }

    [Fact]
    public void Windows_light_within_a_second_of_nightfall_and_go_dark_by_day()
    {
        var look = SettingMaterial.Instance;
        var lit = PatternSystem.Instance.queneFloor[^1].getBuilding.Where(building => building.lights.Length > 0)
            .ToList();
        // Assert.All passes on an empty sequence, so without this check a floor with no lit
        // buildings would make the whole test pass.
        Assert.NotEmpty(lit);
        // The query is evaluated anew at each use, so the three checks below read the lamps as
        // they are at that moment.
        IEnumerable<bool> Windows() => lit.SelectMany(building => building.lights).Select(light => light.ActiveSelf);

        Assert.All(Windows(), Assert.False);
        look.brightness = look.brightnessMin;
        _game.Wait(1.1f);
        Assert.All(Windows(), Assert.True);
        look.brightness = look.brightnessMin + 1;
        _game.Wait(1.1f);
        Assert.All(Windows(), Assert.False);
    }

    [Fact]
    public void A_flying_prop_stops_out_of_sight_however_long_the_player_stays_near()
    {
        Building.AtrezoAttrs rising = new(Vector3.UnitY, addPos: Vector3.UnitY);
        var prop = new Building.Atrezo
        {
            obj = new("Balloon"),
            attr = [rising],
            addFlyEffect = true
        };
        PlaceBuilding(ahead: 15, prop);

        // At speed 0 the player stays 15 short of the building, so the climb cannot end because
        // the prop was passed. The lower bound proves that it flew off, the upper one that it did
        // not go on climbing.
        _game.AtSpeed(0).Wait(20);

        Assert.InRange(prop.obj.LocalPosition.Y, 100, 1000);
    }

    [Fact]
    public void Props_hide_flash_and_pulse_as_they_are_set_up()
    {
        Building.Atrezo Prop() => new() { obj = new SceneObject("Sign").With(new MeshRenderer(Cube)) };
        var (never, other, flashing, pulsing) = (Prop(), Prop(), Prop(), Prop());
        (never.hideProbability, other.iosOnly) = (100, true);
        flashing.addFlashEffect = new(enable: true, flashSpeed: 0.5f);
        // A pulse from 0.5 in steps of 0.07 reaches 1.48 after 14 steps and would be at 1.55 after
        // 15. Finding exactly 1.5 as the maximum therefore shows that the scale is held at its
        // ends.
        pulsing.scaleEffect = new(enable: true, min: new(0.5f), max: new(1.5f), inc: 0.07f);
        List<float> scales = [];
        // Subscribed before the building is placed, so the first step with the props in the scene
        // is sampled too.
        _game.Stepped += () => scales.Add(pulsing.obj.LocalScale.X);
        PlaceBuilding(ahead: 30, never, other, flashing, pulsing);

        // The elements are evaluated in order and their waits add up, giving samples at 0.25, 0.75
        // and 1.25 seconds. With a flash every 0.5 seconds each sample falls in the middle of a
        // phase, away from the switch.
        bool[] shown = [IsShownAfter(0.25f), IsShownAfter(0.5f), IsShownAfter(0.5f)];

        Assert.False(never.obj.IsActive || other.obj.IsActive);
        Assert.Equal([true, false, true], shown);
        Assert.Equal((0.5f, 1.5f), (scales.Min(), scales.Max()));
        Assert.All((float[])[0.5f, 1.5f], end => Assert.InRange(scales.Spans().Count(span => span.Look == end), 2, 3));

        bool IsShownAfter(float seconds)
        {
            _game.Wait(seconds);
            return flashing.obj.Require<MeshRenderer>().Enabled;
        }
    }

    [Fact]
    public void A_crossroad_never_repeats_its_stop_and_puts_its_cars_back()
    {
        var crossroad =
            PatternSystem.Instance.building_Script.First(piece => piece.typeBuilding == Building.TypeBuilding.Cross);
        // With only two stops left, a crossroad that never repeats itself must alternate between
        // them. Even, independent draws would still get through the three pairs of four passes one
        // time in eight.
        _game.Run.crossStops = _game.Run.crossStops[..2];
        List<GameController.CrossStop?> stops = [];

        for (var pass = 0; pass < 4; pass++)
        {
            crossroad.Enable();
            stops.Add(crossroad.stop);
            _game.Wait(0.2f);
            crossroad.Disable();
        }

        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        // Two empty sequences would count as equal in the next check, so the cars must be shown to
        // exist first.
        Assert.NotEmpty(crossroad.items);
        Assert.Equal(crossroad.itemsStartPos, crossroad.items.Select(car => car.Owner.LocalPosition));
        Assert.True(crossroad.GetCrossMin().Z < crossroad.GetCrossMax().Z);
    }

    [Fact]
    public void Things_appear_as_the_player_nears_and_go_when_passed_or_when_the_run_ends()
    {
        // Nothing in the test switches this object off, so finding it inactive after 0.8 seconds
        // is the work of the component that targets it.
        var surprise = Put(10);
        Put(10, new EnableWhenPlayerIsNear { distanceToPlayerForThrowing = 5, targetObjects = [surprise] });
        var (litter, scorch, far) = (Put(1, new DestroyWhenPlayerPasses()), Put(1, new DisableWhenPlayerPasses()),
            Put(90, new DisableWhenPlayerPasses()));

        _game.Wait(0.8f);
        Assert.Equal((false, true, true), (surprise.IsActive, litter.IsActive, scorch.IsActive));
        _game.Wait(0.6f);
        Assert.Equal((true, true, false, true), (surprise.IsActive, litter.IsDestroyed, scorch.IsActive, far.IsActive));
        // The object 90 ahead has not been passed, so only the end of the run can account for its
        // going.
        _game.Run.EndPlaying();
        Assert.False(far.IsActive);
    }

    [Fact]
    public void Each_appearance_draws_one_prop_and_a_heading_and_takes_the_theme_of_that_moment()
    {
        SceneObject[] props = [Put(0), Put(0), Put(0)];
        var snow = Put(0);
        var stall = Put(0,
            new PropsRandomAppearance { props = props },
            new PropRangedRandomRotationY { minRotation = 20, maxRotation = 40 },
            new EnableDependingOnTheme { targetObjects = [snow], themesWhereTargetsWillBeEnabled = [3] });
        // One step lets the components hide their targets under the old theme. Changing the theme
        // afterwards must not show the snow until the stall appears again.
        _game.Step();
        PatternSystem.Instance.theme = 3;
        Assert.DoesNotContain([.. props, snow], prop => prop.IsActive);

        for (var appearance = 0; appearance < 5; appearance++)
        {
            // Switching off and on again makes one appearance. Repeating it shows that the prop
            // drawn last time is hidden when another is drawn, since exactly one may be active.
            stall.SetActive(false);
            stall.SetActive(true);
            Assert.Single(props, prop => prop.IsActive);
            // The bounds are 0.1 wider than the 20 to 40 asked for, to allow for float error in
            // the angle.
            Assert.InRange(stall.Euler.Y, 19.9f, 40.1f);
            Assert.True(snow.IsActive);
        }
    }

    [Fact]
    public void The_start_line_follows_the_theme_and_returns_to_the_first_for_the_next_run()
    {
        var (first, second, track) = (new Material(), new Material(), PatternSystem.Instance);
        // The entry for theme 0 is left empty, so `first` can only come from defaultFloor, while
        // `second` belongs to theme 1.
        var paving = new FloorMaterialSelector
        {
            tunnelFloorMaterial = new(),
            defaultFloor = new() { defaultMaterial = first },
            floorMaterialsByTheme = [new(), new() { defaultMaterial = second }],
        };
        var road = new MeshRenderer(Cube);
        Put(0, road, new SetStartingFloorMaterial { floorMaterialSelector = paving });
        (track.numThemes, track.shouldInstantiateItems, track.previousRamp, _game.Run.raceTime) = (2, true, false, 200);

        // The race clock stands at 200 with two themes available, so a single request for a
        // pattern is enough to move from theme 0 to theme 1.
        track.selectNextBuildingPattern(isInitialFloor: false);
        Assert.Same(second, road.Material);
        _game.Run.EndPlaying();
        Assert.Same(first, road.Material);
    }

    [Fact]
    public void A_ball_on_the_right_is_kicked_to_the_left_when_the_player_is_near()
    {
        var spot = Put(15);
        spot.Position += new Vector3(4, 0.5f, 0);
        var ball =
            new SoccerBall { startPosition = spot, distanceToPlayerForThrowing = 10, force = new Vector3(3, 4, 0) };
        // The ball's own object is put beside the player, so finding it at the spot later shows
        // that it was moved to startPosition.
        Put(0, new Body(), new BoxCollider { Size = new Vector3(0.4f) }, ball);

        _game.Wait(0.5f);
        Assert.Equal(spot.Position, ball.Position);
        _game.Wait(1);
        // The force has a positive X, yet the ball must get from 4 to below 3: on the right-hand
        // side the sideways push is turned round.
        Assert.True(ball.Position.X < 3);
    }

    /// <summary>
    /// The props are assigned and parented before Enable, which starts the building with them. As
    /// children of the building's object, their LocalPosition is measured from the building.
    /// </summary>
    private Building PlaceBuilding(float ahead, params Building.Atrezo[] props)
    {
        var building = new Building { atrezo = props };
        var root = Put(ahead, building);
        foreach (var prop in props) root.AddChild(prop.obj);
        building.Enable();
        return building;
    }

    /// <summary>
    /// Measures `ahead` along Z from where the player is at the time of the call, so the same
    /// number gives another place once the player has moved.
    /// </summary>
    private SceneObject Put(float ahead, params ReadOnlySpan<Component> components) =>
        Scene.Add(new SceneObject("Prop") { LocalPosition = Vector3.UnitZ * (_game.Player.Position.Z + ahead) }
            .With(components));
}
