/*
 * Runs emitters in a real scene and judges them by the vertices a camera's draw list receives. A
 * test makes an effect with Emitter, steps the engine to give birth and let time pass, then calls
 * Drawn, which fills a new list and folds its vertices back into quads. Styles are variations on
 * One, a single motionless particle, so a row states just what it changes. Nothing is drawn to a
 * screen.
 */
namespace LootLane.Tests;

/// <summary>Where an effect's particles go and how each is drawn, read from the quads a camera is handed.</summary>
public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// Ten units ahead of the camera, which stays at the scene's origin looking along Z.
    /// </summary>
    private static readonly Vector3 Origin = new(0, 0, 10);

    private readonly Camera _camera;

    public ParticleTests() => _camera = Scene.Add(new SceneObject("eye")).Add(new Camera { Layers = LayerMask.Of(0) });

    /// <summary>
    /// Each row gives the offset after one second. With no direction set a particle goes up, so the
    /// throw gives 6 - 8 / 2 = 2. Drag 1 lets the speed decay, giving 4 * (1 - 1/e) = 2.53. In the
    /// last row a quarter turn takes Z to X.
    /// </summary>
    public static TheoryData<string, ParticleStyle, float, Vector3> Paths => new()
    {
        { "straight", One with { Direction = Vector3.UnitX, Speed = 4 }, 0, new(4, 0, 0) },
        { "thrown up and falling", One with { Speed = 6, Acceleration = new(0, -8, 0) }, 0, new(0, 2, 0) },
        { "slowed by drag", One with { Direction = Vector3.UnitX, Speed = 4, Drag = 1 }, 0, new(2.53f, 0, 0) },
        {
            "squashed", One with { Direction = Vector3.UnitX, Speed = 4, SpeedScale = new(0.5f, 1, 1) }, 0,
            new(2, 0, 0)
        },
        { "in a turned emitter's axes", One with { Direction = Vector3.UnitZ, Speed = 4 }, 90, new(4, 0, 0) },
    };

    /// <summary>
    /// Builds a new style and texture on each read. A burst of one with a life of 5 seconds leaves
    /// exactly one particle to find in tests that run for a second.
    /// </summary>
    private static ParticleStyle One => new() { Texture = new Texture(4, 4), Burst = 1, Duration = 10, Lifetime = 5 };

    /// <summary>
    /// The rows hold textures and functions, so xUnit is told to build them when the theory runs
    /// and not while it looks for tests.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths), DisableDiscoveryEnumeration = true)]
    public void A_particle_leaves_its_way_and_is_bent_by_its_acceleration_and_drag(
        string path, ParticleStyle style, float turnedDegrees, Vector3 after)
    {
        var emitter = Emitter(style);
        emitter.Owner.LocalEuler = new(0, turnedDegrees, 0);

        // The first step gives birth, so the second that follows is all flight.
        Step();
        Run(1);

        var moved = Drawn().Single().Center - Origin;
        // Motion is summed up in steps and drifts a little from the exact formulas, hence the wide
        // margin.
        Assert.True(Vector3.Distance(after, moved) < 0.15f, $"{path}: at {moved}, not {after}");
    }

    [Fact]
    public void A_particle_carried_by_its_emitter_moves_with_it_and_one_left_behind_stays_where_it_was_born()
    {
        var carried = Emitter(One with { MovesWithEmitter = true });
        var left = Emitter(One);

        // Both particles must be born before the emitters move, or the one left behind would start
        // at the new place.
        Step();
        carried.Owner.LocalPosition += new Vector3(3, 0, 0);
        left.Owner.LocalPosition += new Vector3(3, 0, 0);
        Step();

        Assert.Equal([Origin + new Vector3(3, 0, 0), Origin],
            Drawn().Select(quad => Rounded(quad.Center)));
    }

    [Fact]
    public void Particles_stray_from_their_way_by_no_more_than_the_cone_and_are_born_inside_the_area()
    {
        Emitter(One with { Burst = 60, Speed = 2, ConeDegrees = 30, Area = new(2, 0, 0) });
        Step();
        var born = Drawn().Select(quad => quad.Center).ToArray();
        Run(1);
        var flown = Drawn().Select(quad => quad.Center).ToArray();

        // Pairing by index relies on the quads coming in the same order in both frames.
        var ways = flown.Zip(born, (now, then) => Vector3.Normalize(now - then)).ToArray();
        var strays = ways.Select(way => MathF.Acos(Vector3.Dot(way, Vector3.UnitY)) / Maths.DegreesToRadians).ToArray();
        // The 30 degrees are measured from the axis to the edge of the cone, not across it; the
        // extra half degree absorbs rounding.
        Assert.All(strays, stray => Assert.InRange(stray, 0, 30.5f));
        Assert.True(strays.Max() > 20, "the cone is used to its edge");
        // An area 2 wide is centred on the emitter, so births lie within 1 to either side of X 0.
        Assert.All(born, place => Assert.InRange(place.X, -1, 1));
        Assert.True(born.Max(place => place.X) - born.Min(place => place.X) > 1.5f, "the area is used across");
    }

    [Theory]
    [InlineData("waits out its delay", 0.4f, 0)]
    [InlineData("bursts after its delay", 0.7f, 3)]
    [InlineData("streams for its duration, then stops", 2, 13)]
    [InlineData("bursts again each round of a loop", 1.2f, 9)]
    [InlineData("stays empty while not emitting", 1, 0)]
    [InlineData("lets its particles go at the end of their lives", 3, 0)]
    [InlineData("starts a lifetime in", 0, 10)]
    public void An_emitter_gives_birth_by_its_round(string timing, float seconds, int alive)
    {
        // Worked from this base: a burst of 3 plus 10 a second for 1 second makes 13. Rounds of
        // 0.5 seconds burst at 0, 0.5 and 1, making 9 by 1.2. With a life of 1.5 the last one,
        // born at 1, is gone by 2.5.
        var style = One with { Burst = 3, PerSecond = 10, Duration = 1 };
        var emitter = Emitter(timing switch
        {
            "waits out its delay" or "bursts after its delay" => style with { PerSecond = 0, Delay = 0.5f },
            "bursts again each round of a loop" => style with { PerSecond = 0, Duration = 0.5f, Loops = true },
            "lets its particles go at the end of their lives" => style with { Lifetime = 1.5f },
            "starts a lifetime in" => style with { Burst = 0, Loops = true, IsPrewarmed = true, Lifetime = 1 },
            _ => style,
        });
        emitter.Emitting = timing != "stays empty while not emitting";

        Step();
        Run(seconds);

        // One either way is allowed, as the step before the run adds a frame and a birth may fall
        // on its edge.
        Assert.InRange(emitter.ParticleCount, alive - 1, alive + 1);
    }

    [Fact]
    public void A_stopped_emitter_lets_its_particles_play_out_plays_again_when_asked_and_is_empty_once_switched_off()
    {
        var emitter = Emitter(One with { Burst = 0, PerSecond = 10, Loops = true });
        Run(1);
        var streaming = emitter.ParticleCount;

        emitter.Stop();
        Run(1);
        var stopped = (emitter.ParticleCount, emitter.IsPlaying);
        emitter.Play();
        Run(1);
        var again = emitter.ParticleCount;
        emitter.Owner.SetActive(false);
        var off = emitter.ParticleCount;

        // Lives of 5 seconds outlast the 3 that pass, so nothing dies by age: 10 are born, none
        // while stopped, then 10 more. Switching the owner off clears them at once, without a
        // step.
        Assert.Equal((10, (10, false), 20, 0), (streaming, stopped, again, off));
    }

    [Fact]
    public void An_effect_on_top_is_drawn_over_the_others_whichever_was_made_first()
    {
        // The red effect is made first on purpose: by order of making alone it would come first in
        // the list and be covered.
        Emitter(One with { IsOnTop = true, StartColor = Color.Red });
        Emitter(One with { StartColor = Color.Green });

        Step();

        Assert.Equal([Color.Green.Pack(), Color.Red.Pack()], Drawn().Select(quad => quad.Color));
    }

    /// <summary>
    /// The vectors are half edges after one second. Size is the height and Aspect the width over
    /// it, so 2 and 2 reach 2 sideways and 1 up. Functions over life get the share of life gone: 1
    /// of 2 seconds is 0.5, which halves the size.
    /// </summary>
    public static TheoryData<string, ParticleStyle, Vector3, Vector3> Shapes => new()
    {
        { "upright", One with { Size = 2, Aspect = 2 }, new(2, 0, 0), new(0, 1, 0) },
        { "turned a quarter", One with { Size = 2, AngleDegrees = 90 }, new(0, 1, 0), new(-1, 0, 0) },
        { "spun a quarter in a second", One with { Size = 2, SpinDegreesPerSecond = 90 }, new(0, 1, 0), new(-1, 0, 0) },
        {
            "shrunk to half by its age", One with { Size = 2, Lifetime = 2, SizeOverLife = age => 1 - age },
            new(0.5f, 0, 0), new(0, 0.5f, 0)
        },
        { "lying flat", One with { Size = 2, LiesFlat = true }, new(1, 0, 0), new(0, 0, 1) },
        {
            "streaked along its flight", One with { Size = 2, Speed = 4, StreakSeconds = 0.5f }, new(1, 0, 0),
            new(0, 2, 0)
        },
    };

    [Theory]
    [MemberData(nameof(Shapes), DisableDiscoveryEnumeration = true)]
    public void A_particle_is_drawn_at_its_size_turn_and_age(
        string shape, ParticleStyle style, Vector3 right, Vector3 up)
    {
        Emitter(style);

        Step();
        Run(1);

        var quad = Drawn().Single();
        Assert.True(Vector3.Distance(right, quad.Right) < 0.03f && Vector3.Distance(up, quad.Up) < 0.03f,
            $"{shape}: reaches {quad.Right} and {quad.Up}");
    }

    [Fact]
    public void A_tossed_sprite_turns_edge_on_and_back()
    {
        Emitter(One with { Size = 2, FlipsPerSecond = 1 });

        var widths = Watching.Record(() => Step(), seconds: 1, () => Drawn().Single().Right.Length());

        // Half the width swings between 1, face on, and 0.2, so the sprite does not thin to
        // nothing when edge on.
        Assert.Equal((0.2f, 1f), (MathF.Round(widths.Min(), 1), MathF.Round(widths.Max(), 1)));
    }

    [Fact]
    public void A_particle_fades_by_its_age_and_one_that_adds_its_light_covers_nothing()
    {
        var fading = One with { Lifetime = 2, ColorOverLife = age => Color.White.WithAlpha(1 - age) };
        Emitter(fading with { StartColor = Color.Red });
        Emitter(fading with { StartColor = Color.Red, IsAdditive = true });

        Step();
        Run(1);

        // Halfway through its life alpha is 0.5, and the colour is multiplied by it before
        // packing. The additive one keeps the same red but has alpha 0, so a premultiplied blend
        // adds its light without dimming what lies behind.
        Assert.Equal([new Color(0.5f, 0, 0, 0.5f).Pack(), new Color(0.5f, 0, 0, 0).Pack()],
            Drawn().Select(quad => quad.Color));
    }

    [Fact]
    public void A_sprite_drawn_towards_the_camera_keeps_its_apparent_size_and_a_sky_sprite_goes_with_the_sky()
    {
        Emitter(One with { Size = 2, TowardsCamera = 2 });
        Emitter(One with { IsInSky = true });

        Step();

        var list = Filled();
        var near = Quads(list.Sprites).Single();
        // Two units nearer puts it at depth 8, and the half width shrinks from 1 to 8 / 10 = 0.8,
        // which covers the same angle from the camera.
        Assert.Equal((new Vector3(0, 0, 8), 0.8f), (Rounded(near.Center), MathF.Round(near.Right.X, 3)));
        Assert.Single(Quads(list.SkySprites));
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        Scene.Add(new SceneObject("effect") { LocalPosition = Origin }).Add(new ParticleEmitter(style));

    private static Vector3 Rounded(Vector3 point) =>
        new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3), MathF.Round(point.Z, 3));

    /// <summary>
    /// A new list for each reading keeps quads of an earlier frame out of the result.
    /// </summary>
    private DrawList Filled()
    {
        var list = new DrawList();
        list.Fill(_camera, pixelScale: 1);
        return list;
    }

    private List<Quad> Drawn() => Quads(Filled().Sprites);

    private static List<Quad> Quads(QuadBatch batch)
    {
        var corners = batch.Vertices;
        List<Quad> quads = [];
        // Every four vertices form one quad: top left, top right, then bottom left at index 3. The
        // centre is the middle of the diagonal between the last two, and the colour is taken from
        // the first corner.
        for (var i = 0; i < corners.Length; i += 4)
        {
            var (topLeft, topRight) = (corners[i].Position, corners[i + 1].Position);
            var bottomLeft = corners[i + 3].Position;
            var center = (topRight + bottomLeft) / 2;
            quads.Add(new Quad(center, (topRight - topLeft) / 2, (topLeft - bottomLeft) / 2, corners[i].Color));
        }

        return quads;
    }

    /// <summary>
    /// Right and Up reach from the centre to the middle of an edge, so they are half the width and
    /// half the height.
    /// </summary>
    private readonly record struct Quad(Vector3 Center, Vector3 Right, Vector3 Up, uint Color);
}
