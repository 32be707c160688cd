/*
 * Builds the two bosses as BossModel records: a body mesh, the officer who throws, the places of
 * lamps and flames, and a function that sets a model object in motion. That function attaches the
 * separate wheel or blade meshes and returns a looping clip, which reaches its parts by name. The
 * clips also move a child called Hull, so the model needs one. Places such as Deck and Booster
 * repeat numbers from the body mesh, so change both together.
 */
using static LootLane.Content.PoliceParts;

namespace LootLane.Content;

/// <summary>What a boss looks like, and where its fittings go. It faces +z, above y = 0.</summary>
/// <param name="Scale">Enlarges the model, and every place given here with it.</param>
/// <param name="Deck">Where the thrower stands, facing backwards.</param>
/// <param name="BlueLamp">The red one mirrors it.</param>
/// <param name="Booster">The mouth of the right-hand exhaust, which flames when the boss flees.</param>
/// <param name="AddMovingParts">
/// Adds wheels or rotors to the model, and returns the clip that keeps it all moving.
/// </param>
public sealed record BossModel(
    Mesh Body, Officer Thrower, float Scale, Vector3 Deck, Vector3 BlueLamp, Vector3 Booster,
    Func<SceneObject, AnimationClip> AddMovingParts);

public static class BossModels
{
    /// <summary>
    /// Static fields are set from top to bottom, so whatever the bodies read while they are built
    /// has to stay above them.
    /// </summary>
    private static readonly Vector3 Back = -Vector3.UnitZ;
    private static readonly Paint Hazard = Paint.Glowing(Palette.DangerYellow, 0.5f);
    private static readonly Vector3 FanPlace = new(1.42f, 2.5f, 0.5f), FanTilt = new(-38, 0, 14);

    /// <summary>
    /// The origin lies on the axle line, so one turn about x rolls both wheels. The ten treads
    /// stand 36 degrees apart, and each reaches 0.58 + 0.04 = 0.62 from that line.
    /// </summary>
    private static readonly Mesh MonsterAxle = MeshKit.Make(kit => kit.Mirrored(() =>
    {
        kit.Wheel(new(0.86f, 0, 0), 0.6f, 0.56f, Brass);
        for (var tread = 0; tread < 10; tread++)
        {
            using var around = kit.At(default, new(tread * 36, 0, 0));
            kit.Box(new(0.86f, 0.58f, 0), new(0.44f, 0.08f, 0.16f), Palette.Rubber.Lighter(0.18f)).WithoutBottom();
        }
    }));

    private static readonly Mesh FanBlades = MeshKit.Make(kit =>
    {
        kit.Sphere(default, 0.14f, Brass, sides: 6).Smooth(80);
        for (var blade = 0; blade < 3; blade++)
        {
            // The roll of 12 degrees gives the blade its pitch. A blade runs from 0.09 to 0.59
            // along z, so it starts inside the hub of 0.14 and ends short of the duct's ring
            // radius of 0.66.
            using var around = kit.At(default, new(0, blade * 120, 12));
            kit.Box(new(0, 0, 0.34f), new(0.22f, 0.03f, 0.5f), Palette.Chrome);
        }
    });

    /// <summary>A monster truck with a flatbed of barrels.</summary>
    public static readonly BossModel RiotTruck = new(MeshKit.Make(kit =>
    {
        kit.Block(new(-0.55f, 0.45f, -1.3f), new(0.55f, 1.1f, 1.9f), Palette.Ink);
        kit.Loft(White, new(-1.5f, 2, 1, 1.55f, 0.08f), new(0.5f, 2, 1.1f, 1.55f, 0.08f),
            new(0.55f, 1.9f, 1.1f, 1.85f, 0.12f),
                new(1.6f, 1.9f, 1.1f, 1.85f, 0.14f), new(2.3f, 1.6f, 1.05f, 1.7f, 0.14f))
            .TwoTone(-1.6f, 1.6f).Smooth(40).Outlined(0.04f, Palette.Ink);
        // The floor of the flatbed lies 0.01 above the loft's top at 1.55, so the two don't share
        // a plane. Deck uses the same 1.56 to put the thrower's feet on it.
        kit.Panel(new(0, 1.56f, -0.5f), new(1.7f, 1.8f), Vector3.UnitY, Palette.Steel);
        kit.Cabin(Level(1.82f, 1.76f, 0.55f, 1.7f), Level(2.5f, 1.56f, 0.6f, 1.35f));
        kit.Nose(2.3f, 1.4f, 1.6f);
        kit.Text("POLICE", new(0, 1.28f, -1.515f), 0.3f, Black, maxWidth: 1.2f, curveSteps: 2);
        kit.Box(new(0, 0.9f, -1.56f), new(2.1f, 0.24f, 0.22f), Palette.Ink).Striped(new(1, 1, 0), 0.2f, Hazard);
        // The beacons stay out of the mirrored part because their colours differ by side.
        using (kit.At(new(-1.05f, 2.75f, 0.4f), scale: new Vector3(1.7f))) kit.Beacon(default, Red, 0.26f);
        using (kit.At(new(1.05f, 2.75f, 0.4f), scale: new Vector3(1.7f))) kit.Beacon(default, Blue, 0.26f);
        kit.Mirrored(() =>
        {
            kit.Lamp(new(0.8f, 1.28f, -1.5f), new(0.2f, 0.28f), Palette.TailLamp, front: false);
            // The post ends at the foot of the beacon, so move the two together.
            kit.Tube(0.09f, Palette.Chrome, 6, new(1.02f, 1.3f, 0.5f), new(1.05f, 2.75f, 0.4f)).Smooth(70);
            kit.Exhaust(new(0.34f, 0.6f, -1.6f), 0.14f, 0.4f);
            kit.Badge(new(0.955f, 1.48f, 1.05f), 0.2f, Vector3.UnitX);
            // A barrel is 0.5 from centre to lid, or 0.36 at this scale, so a centre at 1.92 rests
            // it on the floor at 1.56. The placement holds until the end of the lambda, so
            // anything added after it would be shrunk and shifted too.
            using var rack = kit.At(new(0.68f, 1.92f, -0.15f), scale: new Vector3(0.72f));
            kit.Barrel(sides: 8);
        });
    }), Officer.Sergeant, Scale: 1.28f, Deck: new(0, 1.56f, -1.05f), BlueLamp: new(1.05f, 2.9f, 0.4f),
        Booster: new(0.34f, 0.6f, -1.6f),
    model =>
    {
        // The axles are children of the model and not of Hull, so the body rocks and bounces above
        // wheels that keep to the road.
        model.AddMesh("RearAxle", MonsterAxle, new(0, 0.6f, -0.85f));
        model.AddMesh("FrontAxle", MonsterAxle, new(0, 0.6f, 1.5f));
        // Each motion must end where it began, or the loop would jump. In its one second the
        // wheels make 720 / 360 = 2 turns, the roll swings once and the bounce three times.
        return new AnimationClip("Drive", 1, loops: true)
            .Turn("RearAxle", time => new(720 * time, 0, 0))
            .Turn("FrontAxle", time => new(720 * time, 0, 0))
            .Turn("Hull", time => new(0, 0, 1.2f * MathF.Sin(time * MathF.Tau)))
            .Move("Hull", time => new(0, 0.025f * MathF.Sin(time * 3 * MathF.Tau), 0));
    });

    /// <summary>A gunship that hovers between two ducted fans, with a balcony at its tail.</summary>
    public static readonly BossModel Hoverhawk = new(MeshKit.Make(kit =>
    {
        kit.Ellipsoid(new(0, 1.9f, 0.9f), new(0.95f, 0.85f, 1.35f), White, sides: 12).Smooth(60)
            .Repaint(face => face.Center.Y < 1.6f, Black)
            .Repaint(face => face.Center is { Y: > 1.9f, Z: > 1.2f }, Palette.Glass).Outlined(0.04f, Palette.Ink);
        // The profile's heights count from 0.75. Its white band thus lies between 0.75 + 0.42 =
        // 1.17 and 1.37, and its rim at 0.75 + 0.66 = 1.41, which is the height of Deck.
        kit.Lathe(new(0, 0.75f, -0.7f), Black, 10, (0.35f, 0), (0.75f, 0.25f), (0.88f, 0.42f), (0.88f, 0.62f),
            (0.8f, 0.66f)).Smooth(35)
            .Repaint(face => face.Normal.Y > 0.9f, Palette.Steel)
            .Repaint(face => face.Center.Y is > 1.17f and < 1.37f, White).Outlined(0.035f, Palette.Ink);
        kit.Disc(new(0, 0.74f, -0.7f), 0.3f, -Vector3.UnitY, Paint.Glowing(0x7FE3FF));
        kit.Badge(new(0, 1.22f, -1.57f), 0.22f, Back);
        kit.Mirrored(() =>
        {
            // The warp leans the upright fin outwards: x grows by 0.35 at y = 2.5 and by 0.84 at y
            // = 3.2, which brings its tip close to the beacon at x = 0.9.
            kit.Profile(new(0, 0, 0), 0.1f, Black, 0, new(0.2f, 2.5f), new(-0.1f, 3.2f), new(0.3f, 3.2f),
                new(1, 2.6f))
                .Warp(point => point.WithX(point.X + 0.35f + (point.Y - 2.5f) * 0.7f));
            kit.Cylinder(new(0.6f, 2, 0.6f), new(0.95f, 2.35f, 0.5f), 0.2f, Black, sides: 6).Smooth(70);
            kit.Tube(0.06f, Palette.Chrome, 5, new(0.8f, 0.7f, -0.5f), new(0.8f, 0.7f, 1.6f), new(0.8f, 0.92f, 2));
            kit.Cylinder(new(0.8f, 0.7f, 0.9f), new(0.55f, 1.3f, 0.9f), 0.05f, Palette.Steel, sides: 4);
            kit.Exhaust(new(0.98f, 1.3f, -0.9f), 0.2f, 1.3f);
            kit.Disc(new(0.52f, 1.27f, -1.39f), 0.09f, new(0.6f, 0, -0.8f), Palette.TailLamp, sides: 6);
            // The ring is part of the body, while its blades are added below as objects of their
            // own. Both use FanPlace and FanTilt, which keeps them together.
            using var duct = kit.At(FanPlace, FanTilt);
            kit.Torus(default, 0.66f, 0.14f, White, sides: 12).Smooth(80).Repaint(face => face.Center.X > 0.4f, Hazard)
                .Outlined(0.03f, Palette.Ink);
        });
        using (kit.At(new(-0.9f, 3.2f, 0.1f), scale: new Vector3(1.5f))) kit.Beacon(default, Red, 0.2f);
        using (kit.At(new(0.9f, 3.2f, 0.1f), scale: new Vector3(1.5f))) kit.Beacon(default, Blue, 0.2f);
    }), Officer.Pilot, Scale: 1.2f, Deck: new(0, 1.41f, -1.05f), BlueLamp: new(0.9f, 3.32f, 0.1f),
        Booster: new(0.98f, 1.3f, -0.9f),
    model =>
    {
        // In two seconds the hull bobs twice and rolls once, and the blades make 2880 / 360 = 8
        // turns, so the loop closes without a jump.
        var clip = new AnimationClip("Hover", 2, loops: true)
            .Move("Hull", time => new(0, 0.07f * MathF.Sin(time * MathF.Tau), 0))
            .Turn("Hull", time => new(0, 0, 2.5f * MathF.Sin(time * MathF.PI)));
        foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("LeftFan", -1), ("RightFan", 1)])
        {
            var duct = model.Find("Hull")!.AddChild(name, FanPlace.WithX(FanPlace.X * side));
            // Mirroring across x flips the roll and keeps the pitch: the left fan gets (-38, 0,
            // -14). The tilt sits on this parent, so that the blades can spin about their own y
            // axis inside it.
            duct.LocalEuler = FanTilt.WithZ(FanTilt.Z * side);
            duct.AddMesh("Blades", FanBlades);
            // The path has to match the names given above. Each pass of the loop has its own side,
            // so the two fans turn in opposite directions.
            clip.Turn($"Hull/{name}/Blades", time => new(0, side * 1440 * time, 0));
        }
        return clip;
    });
}
