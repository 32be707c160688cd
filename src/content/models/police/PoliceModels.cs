/*
 * Defines each police car as a shared PoliceModel, built once at class initialisation from a body
 * mesh, a size and a set of axles. Bodies are modelled along z with the tail at negative z, and
 * the wheels stay out of the body mesh so that they can turn. Lamp positions, coin places and axle
 * positions are plain numbers that repeat or follow those in the body, so a change to one must be
 * carried over to the others by hand.
 */
using static LootLane.Content.PoliceParts;

namespace LootLane.Content;

/// <summary>The police fleet.</summary>
public static class PoliceModels
{
    /// <summary>
    /// Must stay above the cars: static initialisers run in textual order, and a car built earlier
    /// would get a zero vector as its panels' direction.
    /// </summary>
    private static readonly Vector3 Back = -Vector3.UnitZ;

    /// <summary>The chasing car, mostly seen from above: a long bonnet behind a push bar.</summary>
    public static readonly PoliceModel Cruiser = new("Cruiser", new(1.15f, 1, 2.2f), MeshKit.Make(kit =>
    {
        // The sections run from tail to nose, each giving its z, width, bottom and top. TwoTone
        // takes the z of the second and third, so the three move together. The repaint follows it
        // to turn the upward faces white again.
        kit.Loft(White, new(-1.1f, 1, 0.22f, 0.54f, 0.07f), new(-0.8f, 1.14f, 0.16f, 0.6f, 0.14f),
                new(0.2f, 1.14f, 0.16f, 0.6f, 0.14f), new(0.9f, 1.12f, 0.16f, 0.6f, 0.14f),
                new(1.08f, 0.96f, 0.2f, 0.52f, 0.07f))
            .TwoTone(-0.8f, 0.2f).Repaint(face => face.Normal.Y > 0.8f, White).Smooth().Outlined(0.025f, Palette.Ink);
        kit.Cabin(Level(0.58f, 0.96f, -0.92f, 0.2f), Level(0.86f, 0.8f, -0.72f, -0.12f));
        kit.LightBar(new(0, 0.91f, -0.24f), 0.84f);
        kit.Badge(new(0, 0.612f, 0.74f), 0.14f, Vector3.UnitY);
        // The quarter turn lays the lettering flat, to be read from above with its top towards the
        // nose. At 0.615 it clears the bonnet, whose top is at 0.6.
        using (kit.At(new(0, 0.615f, 0.48f), new(90, 0, 0)))
            kit.Text("POLICE", default, 0.17f, Black, maxWidth: 0.7f, curveSteps: 2);
        kit.Nose(1.08f, 0.41f, 0.96f);
        // The push bar is one path up, across and down, so it needs no mirroring. It stands 0.12
        // ahead of the nose at 1.08.
        kit.Tube(0.035f, Palette.Chrome, 5, new(-0.3f, 0.2f, 1.2f), new(-0.3f, 0.62f, 1.2f), new(0.3f, 0.62f, 1.2f),
            new(0.3f, 0.2f, 1.2f));
        kit.Bumper(new(0, 0.25f, -1.11f), 1.08f);
        kit.Mirrored(() =>
        {
            // The body is 0.57 wide to each side here, so the badge floats 0.005 off the door.
            kit.Badge(new(0.575f, 0.38f, -0.05f), 0.08f, Vector3.UnitX);
            kit.Lamp(new(0.33f, 0.43f, -1.1f), new(0.22f, 0.09f), Palette.TailLamp, front: false);
            kit.Box(new(0.57f, 0.66f, 0.08f), new(0.14f, 0.09f, 0.06f), Black);
        });
    }), new Axles(0.25f, 1.02f, 0.24f, Palette.Chrome, -0.68f, 0.68f))
    {
        // Lies on the +x side of the light bar and a little above it; it must follow if the bar
        // moves.
        BlueLamp = new(0.27f, 1.05f, -0.22f),
    };

    /// <summary>A bubble car too small for its driver, whose head sticks out of the roof.</summary>
    public static readonly PoliceModel Bubble = new("Bubble", new(1.15f, 1.1f, 1.9f), MeshKit.Make(kit =>
    {
        kit.Loft(White, new(-0.93f, 0.86f, 0.24f, 0.6f, 0.1f), new(-0.62f, 1, 0.18f, 0.7f, 0.16f),
                new(0.45f, 1, 0.18f, 0.68f, 0.16f), new(0.93f, 0.8f, 0.22f, 0.54f, 0.1f))
            .Smooth(60).Outlined(0.025f, Palette.Ink);
        // The dome's rings have their middles at y = 0.69, 0.84 and 1.01, so the test for glass
        // picks just the second, and the rim and roof stay white.
        kit.Lathe(new(0, 0.66f, 0.08f), White, 8, (0.53f, 0), (0.51f, 0.06f), (0.43f, 0.3f), (0.3f, 0.4f))
            .WithoutBottom()
            .Smooth(60)
            .Repaint(face => face.Center.Y is > 0.75f and < 0.95f, Palette.Glass);
        using (kit.At(new(0, 1.19f, 0.14f), scale: new Vector3(0.85f))) Officer.Head(kit);
        kit.Bumper(new(0, 0.25f, -0.96f), 1.05f);
        kit.Checks(new(0, 0.45f, -0.942f), 0.56f, 5);
        kit.Nose(0.93f, 0.42f, 0.78f);
        // The beacons are placed one by one because their colours differ. Blue goes on +x, as
        // BlueLamp expects.
        kit.Beacon(new(-0.36f, 0.97f, -0.12f), Red, 0.2f);
        kit.Beacon(new(0.36f, 0.97f, -0.12f), Blue, 0.2f);
        kit.Mirrored(() =>
        {
            // The mudguards share their z with the axles below, so both lists must change
            // together. Dropping the faces under y = 0.26 opens them for the wheels.
            foreach (var z in (ReadOnlySpan<float>)[-0.56f, 0.56f])
            {
                kit.Ellipsoid(new(0.47f, 0.36f, z), new(0.2f, 0.27f, 0.42f), Black, sides: 7)
                    .Without(face => face.Center.Y < 0.26f).Smooth(80);
            }
            kit.Disc(new(0.45f, 0.47f, -0.96f), 0.085f, Back, Palette.TailLamp, sides: 6);
        });
    }), new Axles(0.24f, 0.98f, 0.22f, White, -0.56f, 0.56f))
    {
        BlueLamp = new(0.36f, 1.05f, -0.12f),
        Coins = [new(-0.3f, 0.68f, -0.66f), new(0.3f, 0.68f, -0.66f), new(0, 0.72f, -0.76f)],
    };

    /// <summary>A tall pickup on big tyres, with the coins in its bed.</summary>
    public static readonly PoliceModel Ranger = new("Ranger", new(1.2f, 1.25f, 2.2f), MeshKit.Make(kit =>
    {
        // The repaint follows TwoTone and makes the tailgate white, which the black lettering on
        // it needs to be readable.
        kit.Loft(White, new(-1.08f, 1.12f, 0.38f, 0.84f, 0.06f), new(-0.15f, 1.14f, 0.34f, 0.84f, 0.06f),
                new(0.55f, 1.14f, 0.34f, 0.84f, 0.08f), new(1.08f, 1.02f, 0.36f, 0.76f, 0.08f))
            .TwoTone(-0.15f, 0.55f).Repaint(face => face.Normal.Z < -0.9f, White).Smooth(40)
            .Outlined(0.025f, Palette.Ink);
        // The axle positions repeat those given to Axles, and must match for the wheels to sit on
        // the undercarriage.
        kit.Undercarriage(0.33f, new(0.8f, 1.8f), rearAxle: -0.64f, frontAxle: 0.68f);
        // The bed is only a dark panel 0.01 above the body's flat top, not a hollow. The coins
        // stand on it, so their z must stay between -1 and -0.24.
        kit.Panel(new(0, 0.85f, -0.62f), new(0.88f, 0.76f), Vector3.UnitY, Palette.Steel);
        kit.Cabin(Level(0.82f, 1.02f, -0.16f, 0.62f), Level(1.2f, 0.9f, -0.1f, 0.42f));
        kit.LightBar(new(0, 1.25f, 0.12f), 0.92f);
        kit.Text("POLICE", new(0, 0.65f, -1.095f), 0.17f, Black, maxWidth: 0.7f);
        kit.Bumper(new(0, 0.4f, -1.11f), 1.2f, Palette.Steel);
        kit.Nose(1.08f, 0.6f, 1);
        kit.Mirrored(() =>
        {
            kit.Lamp(new(0.47f, 0.65f, -1.08f), new(0.1f, 0.22f), Palette.TailLamp, front: false);
            // The rail climbs from the bed's rear corner to just under the cab's roof at 1.2.
            kit.Tube(0.035f, Palette.Chrome, 4, new(0.5f, 0.84f, -1), new(0.5f, 0.98f, -0.85f),
                new(0.47f, 1.18f, -0.18f));
            kit.Badge(new(0.575f, 0.6f, 0.18f), 0.13f, Vector3.UnitX);
        });
    }), new Axles(0.33f, 1.04f, 0.3f, Palette.Chrome, -0.64f, 0.68f))
    {
        BlueLamp = new(0.3f, 1.33f, 0.12f),
        Coins = [new(-0.24f, 0.84f, -0.5f), new(0.24f, 0.84f, -0.5f), new(0, 0.84f, -0.8f)],
    };

    /// <summary>A low open sports car under a big wing.</summary>
    public static readonly PoliceModel Interceptor = new("Interceptor", new(1.25f, 0.95f, 2.2f), MeshKit.Make(kit =>
    {
        kit.Loft(White, new(-1.08f, 1.14f, 0.22f, 0.6f, 0.07f), new(-0.5f, 1.24f, 0.13f, 0.6f, 0.12f),
                new(0.4f, 1.14f, 0.13f, 0.54f, 0.12f), new(1.1f, 0.94f, 0.15f, 0.36f, 0.06f))
            .TwoTone(-0.5f, 0.4f).Repaint(face => face.Normal.Y > 0.9f, White).Smooth().Outlined(0.025f, Palette.Ink);
        // A dark panel stands in for the open cockpit. The body's top falls from 0.6 at z = -0.5
        // to 0.54 at z = 0.4, so a level panel at 0.6 stays clear of it.
        kit.Panel(new(0, 0.6f, 0.08f), new(0.74f, 0.56f), Vector3.UnitY, Palette.Ink);
        // The windscreen is a thin slice in (z, y) that leans back from z = 0.56 at its foot to
        // 0.36 at its top.
        kit.Profile(
            default, 0.86f, Palette.Glass, 0,
            new(0.56f, 0.48f), new(0.36f, 0.82f), new(0.33f, 0.8f), new(0.42f, 0.48f));
        kit.Ellipsoid(new(0, 0.62f, 0.06f), new(0.27f, 0.18f, 0.17f), Officer.Uniform, sides: 6).Smooth(80);
        using (kit.At(new(0, 0.94f, 0.06f), scale: new Vector3(0.85f))) Officer.Head(kit);
        // The wing's underside is at 0.775, and the struts reach up to 0.8, so they end inside it.
        // The beacons stand on top.
        kit.Box(new(0, 0.8f, -1), new(1.26f, 0.05f, 0.28f), White).Striped(Vector3.UnitX, 0.21f, Black);
        kit.Panel(new(0, 0.48f, -1.092f), new(0.98f, 0.1f), Back, Palette.TailLamp);
        kit.Panel(new(0, 0.33f, -1.092f), new(0.36f, 0.12f), Back, White);
        kit.Nose(1.1f, 0.29f, 0.8f);
        kit.Beacon(new(-0.5f, 0.84f, -1), Red, 0.26f);
        kit.Beacon(new(0.5f, 0.84f, -1), Blue, 0.26f);
        kit.Mirrored(() =>
        {
            kit.Block(new(0.36f, 0.58f, -1.02f), new(0.42f, 0.8f, -0.88f), Black);
            kit.Exhaust(new(0.34f, 0.28f, -1.18f), 0.075f);
            kit.Badge(new(0.61f, 0.36f, -0.05f), 0.1f, Vector3.UnitX);
        });
    }), new Axles(0.26f, 1.08f, 0.3f, Brass, -0.68f, 0.66f))
    {
        // Lies 0.08 above the blue beacon on the wing.
        BlueLamp = new(0.5f, 0.92f, -1),
        Coins = [new(-0.36f, 0.6f, -0.45f), new(0.36f, 0.6f, -0.45f), new(0, 0.6f, -0.62f)],
    };

    /// <summary>The XL car: an armoured money truck with a vault door and a heap of coins on top.</summary>
    public static readonly PoliceModel MoneyTruck = new("MoneyTruck", new(1.4f, 1.6f, 2.9f), MeshKit.Make(kit =>
    {
        kit.Box(new(0, 0.98f, -0.45f), new(1.42f, 1.24f, 2), White, bevel: 0.12f).Smooth().Outlined(0.03f, Palette.Ink);
        // Two sections only 0.05 apart make a step: the low skirt under the box rises at once from
        // 0.62 to the bonnet's 0.9.
        kit.Loft(Black, new(-1.47f, 1.46f, 0.3f, 0.62f, 0.06f), new(0.5f, 1.46f, 0.3f, 0.62f, 0.06f),
            new(0.55f, 1.34f, 0.3f, 0.9f, 0.1f), new(1.45f, 1.2f, 0.32f, 0.8f, 0.1f)).Smooth(40);
        // The cabin starts at z = 0.45, inside the box that ends at 0.55, which hides the join.
        kit.Cabin(Level(0.86f, 1.22f, 0.45f, 1.2f), Level(1.32f, 1.1f, 0.45f, 0.98f));
        kit.Undercarriage(0.29f, new(1, 2.4f), rearAxle: -0.85f, frontAxle: 0.92f);
        kit.Nose(1.45f, 0.6f, 1.2f);
        kit.Bumper(new(0, 0.36f, -1.5f), 1.5f);
        // The vault door tapers from 0.42 to 0.37 as it stands out backwards to z = -1.52. The
        // brass disc and the sign follow at -1.53 and -1.545, so each shows before the last.
        kit.Cylinder(new(0, 1.08f, -1.44f), new(0, 1.08f, -1.52f), 0.42f, Palette.Steel, sides: 12, endRadius: 0.37f);
        kit.Disc(new(0, 1.08f, -1.53f), 0.31f, Back, Brass, sides: 12);
        kit.Text("$", new(0, 1.08f, -1.545f), 0.38f, Black, curveSteps: 2);
        // The heap rests on the box's roof at 1.6, which hides its missing bottom, and peaks at
        // 1.86. The loose coins are set around that slope, so they depend on its shape.
        kit.Lathe(new(0, 1.6f, -0.5f), Brass, 7, (0.6f, 0), (0.42f, 0.14f), (0, 0.26f)).WithoutBottom();
        kit.Beacon(new(-0.48f, 1.61f, -1.26f), Red, 0.3f);
        kit.Beacon(new(0.48f, 1.61f, -1.26f), Blue, 0.3f);
        kit.Mirrored(() =>
        {
            kit.Lamp(new(0.54f, 0.52f, -1.47f), new(0.22f, 0.1f), Palette.TailLamp, front: false);
            foreach (var y in (ReadOnlySpan<float>)[0.82f, 1.34f])
                kit.Panel(new(0.5f, y, -1.462f), new(0.14f, 0.08f), Back, Palette.Steel);
            kit.Badge(new(0.715f, 1.08f, -0.45f), 0.3f, Vector3.UnitX);
        });
    }), new Axles(0.33f, 1.26f, 0.3f, Brass, -0.85f, 0.92f))
    {
        BlueLamp = new(0.48f, 1.7f, -1.26f),
        Coins =
        [
            new(0, 1.82f, -0.5f), new(-0.36f, 1.66f, -0.72f), new(0.36f, 1.66f, -0.72f), new(0, 1.6f, -1.02f),
            new(-0.4f, 1.66f, -0.2f), new(0.4f, 1.66f, -0.2f), new(0, 1.68f, 0.1f),
        ],
    };
}
