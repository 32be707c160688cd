/*
 * Shapes the winter scenery that the town's pieces share, from the ground and its firs to the snow
 * on roofs and chimneys. The builders extend MeshKit or House and add geometry in whatever frame
 * is then in force; a frame from kit.At lasts until its using scope ends. SnowyRoof lays the
 * boards through PitchedRoof, then adds blanket, icicles and lights in a frame of its own, and
 * returns the house so that calls can be chained. Random parts start from given seeds, so the same
 * arguments repeat the same shapes.
 */
namespace LootLane.Content;

/// <summary>Snow, and what grows in it or wears it.</summary>
public static class Snow
{
    /// <summary>It glows a little, so that its shaded side stays clean and the night stays bright.</summary>
    public static readonly Paint Paint = Paint.Glowing(0xE6EDFF, 0.3f);

    /// <summary>
    /// Both thicknesses are measured square to the slope; SnowyRoof turns them into heights.
    /// </summary>
    private const float RoofThickness = 0.2f;
    private const float Blanket = 0.3f;

    private static readonly Color Needles = 0x2A8A68;
    private static readonly Color Shade = 0xB9C4F5;

    /// <summary>The valley's side as (z, y). All pieces share it, so that they join.</summary>
    private static readonly Vector2[] Slope = [new(-Terrain.Tuck, -0.02f), new(6.5f, 0), new(11, 2.6f), new(18, 5.5f)];

    private static readonly ParticleStyle Flakes =
        EffectStyles.Spray(EffectSprites.Glow, 0, 0.26f, 1.2f, 4).Streaming(14) with
        {
            Area = new Vector3(14, 3, 9),
            Direction = -Vector3.UnitY,
            ConeDegrees = 25,
            Drag = 0,
            ColorOverLife = EffectStyles.FadeInAndOut,
            IsPrewarmed = true,
        };

    /// <summary>A light fall of snow on the road in front of a lot.</summary>
    public static void Flurry(this Props props) =>
        props.Lot.AddChild("Flurry", new(0, 5.5f, -4.6f)).Add(new ParticleEmitter(Flakes));

    /// <summary>The ground of a lot, which rises into a wood at the back.</summary>
    public static void Hillside(this MeshKit kit, float length, int seed)
    {
        // The cut through the slope shows beside a crossroad.
        kit.Mirrored(() => kit.Polygon(Vector3.UnitX, Paint,
            [.. Slope[1..].Append(Slope[^1] * Vector2.UnitX)
                .Select(point => new Vector3(length / 2, point.Y, point.X))]));

        var random = new RandomStream(seed);
        // Each slot gets its own strip and one fir. The last strip is not cut short, so length
        // should be a whole number of slots if the ground is to end at the cut.
        for (var x = -length / 2; x < length / 2; x += StreetPiece.SlotLength)
        {
            var end = x + StreetPiece.SlotLength;
            foreach (var (low, high) in Slope.Zip(Slope.Skip(1)))
            {
                // The corners take their z unchanged from Slope, so the exact test for 6.5 matches
                // them and shades the fold where the ground starts to rise.
                kit.Polygon(Vector3.UnitY, Paint,
                        new(x, low.Y, low.X), new(x, high.Y, high.X), new(end, high.Y, high.X), new(end, low.Y, low.X))
                    .Recolor((place, color) => place.Z == Slope[1].X ? Shade : color);
            }

            // The foot lies below the slope, which is about 0.58 high at z 7.5 and 1.44 at z 9, so
            // no trunk hangs in the air.
            kit.Fir(new(x + random.Range(0.5f, 3.5f), 0.4f, random.Range(7.5f, 9)), random.Range(1.7f, 2.5f));
        }
    }

    /// <summary>A fir about 3.3 tall at size 1, with snow on each tier.</summary>
    public static void Fir(this MeshKit kit, Vector3 foot, float size = 1)
    {
        const int sides = 6;
        using var frame = kit.At(foot, new(0, foot.X * 47, 0), new(size));
        kit.Post(default, 0.5f, 0.15f, 0x84513C);
        foreach (var (y, radius, height) in (ReadOnlySpan<(float, float, float)>)
            [(0.4f, 1, 1.5f), (1.25f, 0.76f, 1.3f), (2.05f, 0.52f, 1.2f)])
        {
            kit.Lathe(new(0, y, 0), Needles, sides, (radius, 0), (0, height)).Grounded(height * 0.5f, 0.18f, y);
            // Half a side's turn, 180 / 6 = 30 degrees, sets the snow's corners over the middles
            // of the green sides. The cap rises to 1.03 of the tier's height to cover its tip.
            using var turned = kit.At(new(0, y, 0), new(0, 180f / sides, 0));
            kit.Lathe(default, Paint, sides, (radius * 0.72f, height * 0.34f), (0, height * 1.03f)).WithoutBottom();
        }
    }

    public static void Drift(this MeshKit kit, Vector3 foot, float length, float height = 0.4f, float depth = 0.5f) =>
        kit.Mound(foot, new(length / 2, height, depth), Paint).Smooth(80)
            .Recolor((place, color) => place.Y < 0.1f ? Shade : color);

    /// <summary>A pitched roof under a thick blanket, with icicles on its eaves and lights up its gables.</summary>
    public static House SnowyRoof(this House house, float rise, Color boards, bool gableToStreet = true,
        float eaves = 0.5f, bool lit = true)
    {
        var kit = house.Kit;
        var (span, length) = gableToStreet ? (house.Width / 2, house.Depth) : (house.Depth / 2, house.Width);
        // The eaves carry the roof's slope on past the wall, so they hang below its top. A rise of
        // 2.2 over a span of 3.4 with eaves of 0.7 gives a reach of 4.1 and a drop of -0.45.
        var (reach, drop, end) = (span + eaves, -rise * eaves / span, length / 2 + eaves);
        // Turns thickness into height: for that same roof the factor is 1.19, so boards 0.2 thick
        // measure 0.24 upright.
        var steepness = MathF.Sqrt(1 + rise * rise / (span * span));
        var (boarding, blanket) = (RoofThickness * steepness, Blanket * steepness);
        house.PitchedRoof(rise, boards, gableToStreet, eaves, boarding);

        // Puts the origin over the middle of the house and turns the ridge onto local z, so that
        // the code below serves both directions. PitchedRoof starts from the house's own place and
        // must stay outside this frame.
        using var frame = kit.At(new(house.X, house.Top, house.Z + house.Depth / 2), new(0, gableToStreet ? 0 : 90, 0));
        var (low, high) = (drop + boarding - 0.02f, rise + boarding - 0.02f);
        kit.Extrude(default, 2 * end + 0.16f, Paint, 0,
                new(-reach - 0.08f, low - 0.05f), new(-reach, low + blanket * 0.8f), new(-0.3f, high + blanket * 0.7f),
                new(0.3f, high + blanket * 0.7f), new(reach, low + blanket * 0.8f), new(reach + 0.08f, low - 0.05f),
                new(0, high))
            .Recolor((place, color) => Color.Lerp(Shade, color, 0.45f + Maths.InverseLerp(low, high, place.Y)));
        kit.Mirrored(() =>
        {
            Icicles(kit, new(reach - 0.05f, drop, 0), end);
            if (!lit) return;
            kit.Festoon(new(reach, drop + 0.1f, -end - 0.05f), new(0, rise + 0.1f, -end - 0.05f));
            if (!gableToStreet) kit.Festoon(new(reach, drop + 0.1f, end + 0.05f), new(0, rise + 0.1f, end + 0.05f));
        });
        return house;
    }

    public static void SnowyChimney(this MeshKit kit, Vector3 foot, float height)
    {
        kit.Box(foot + new Vector3(0, height / 2, 0), new(0.65f, height, 0.65f), 0xB5746A).WithoutBottom();
        kit.Box(foot + new Vector3(0, height + 0.1f, 0), new(0.85f, 0.24f, 0.85f), Paint);
    }

    /// <summary>A ring of fir with a red bow, on a wall.</summary>
    public static void Wreath(this MeshKit kit, float x, float y, float radius = 0.36f)
    {
        using var detail = kit.Detail();
        // A torus lies flat, so the turn stands it against the wall. Local z then points down and
        // local -y outwards, which puts the bow at the bottom and in front.
        using var frame = kit.At(new(x, y, -0.1f), new(90, 0, 0));
        kit.Torus(default, radius, radius * 0.36f, Needles, sides: 7, tubeSides: 3);
        kit.Box(new(0, -0.1f, radius), new(radius, 0.12f, radius * 0.5f), 0xE8404A);
    }

    private static void Icicles(MeshKit kit, Vector3 middle, float halfLength)
    {
        using var detail = kit.Detail();
        var random = new RandomStream(3);
        // The row starts 0.2 in from one end and covers at most 3.8. A half length of 3.35 gives z
        // from -3.15 to 0.65; one of 2 or less fills the whole eaves.
        for (var z = 0.2f - halfLength; z < MathF.Min(halfLength, 4 - halfLength); z += random.Range(0.35f, 0.7f))
        {
            var top = middle.WithZ(z);
            kit.Cylinder(top, top - Vector3.UnitY * random.Range(0.25f, 0.6f), 0.09f, Paint.Glowing(0xD4EEFF, 0.4f),
                sides: 3, endRadius: 0)
                .Without(face => face.Normal.Y > 0.9f);
        }
    }
}
