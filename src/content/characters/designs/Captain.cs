/*
 * Builds the Captain's design: a bearded head with a cocked hat, a coat with epaulettes, a cutlass
 * for the right hand, and a parrot as the ornament that moves by itself. Head paints on the shared
 * Skull.Round as far as the skull shows, then models beard, mouth and hat as solids around it. The
 * paints are static fields that Design reads while it is initialised, so they must stay above it.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>Captain Doubloon: a wide tricorn, a red beard, an eye patch, and a parrot on his shoulder.</summary>
public static class Captain
{
    private static readonly Paint Skin = Skull.Flesh(0xF7B383);
    private static readonly Paint Beard = Paint.Glowing(0xE8571C, 0.2f);
    private static readonly Paint Coat = 0x1F6FC9;
    private static readonly Paint Felt = Paint.Glowing(0xA3203F, 0.25f);
    private static readonly Paint Braid = new(Palette.Gold, Glow: 0.4f, Gloss: 0.5f);

    /// <summary>
    /// The slow wave times the laugh for torso and head together: while it is positive the head
    /// goes back by up to 8 degrees and the fast wave shakes the torso. At its peak the torso's
    /// pitch runs between -8 and -4; while it is negative, the pitch rests at -6. The parrot is
    /// fixed to the torso rather than the arm.
    /// </summary>
    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Coat, Braid, Skin, 0.088f),
            Limbs.Leg(Palette.Paper, 0x5A3420, Palette.Ink, boot: 0.22f),
            new(MeshKit.Make(Parrot), new(-0.39f, 0.42f, -0.04f),
                time => new(8 * Wave(time, 2), -35 + 35 * Wave(time, 0.25f), 12))),
        MeshKit.Make(Cutlass),
        new()
        {
            Torso = time => new(-6 + 2 * Wave(time, 4) * MathF.Max(0, Wave(time, 0.25f)),
                8 * Wave(time, 0.25f), 3 * Wave(time, 0.5f)),
            Head = time => new(-8 * MathF.Max(0, Wave(time, 0.25f)), 0, -4 * Wave(time, 0.5f)),
            LeftArm = _ => new(10, 0, -34),
            RightArm = time => new(-25 + 14 * Wave(time, 0.5f), 0, 80 + 12 * Wave(time, 1)),
            LeftLeg = _ => new(0, -24, -10),
            RightLeg = _ => new(0, 24, 10),
        });

    private static void Head(MeshKit kit)
    {
        var skull = Skull.Round;
        skull.Draw(kit, Skin);
        skull.Mask(kit, 0x1A4C96);
        // The eye is not mirrored, because the patch covers the left side at -22 degrees.
        skull.Eye(kit, 0x2FA7C9, frown: 0.026f);
        skull.Spot(kit, Palette.Ink, 3, -22, 0.31f, new(0.085f, 0.08f), 10);
        // The cord lies over the mask (layer 1) and under the patch (3). It crosses the nose, so
        // its angles start below zero to keep rising, and it climbs to 0.43, where the hat begins
        // and well above the right eye.
        skull.Patch(kit, Palette.Ink, 2.5f, (-70, 0.24f, 0.265f), (-22, 0.33f, 0.355f), (20, 0.43f, 0.455f));
        skull.Patch(kit, Beard, 0, (70, 0.12f, 0.44f), (180, 0.1f, 0.44f), (290, 0.12f, 0.44f));
        kit.Egg(skull.On(0, 0.23f, 0.02f), new(0.06f, 0.052f, 0.065f), Skull.Flesh(0xF08A6C), 6);
        kit.Strand(Beard, 5, (new(0, 0.24f, -0.28f), 0.05f), (new(0, 0.14f, -0.37f), 0.07f),
            (new(0, -0.04f, -0.38f), 0));

        // The beard is wider than the jaw and encloses it, with its tip pulled forward to z = 0.3.
        kit.Upright(Beard, 10,
            [new(-0.2f, 0.02f, 0.27f, 0.3f), new(-0.08f, 0.19f, 0.1f, 0.35f), new(0.07f, 0.32f, -0.08f, 0.36f),
                new(0.18f, 0.335f, -0.1f, 0.31f)]).Inked();
        // A mouth painted with Skull.Grin would be buried under the beard, so it is built in
        // front. At this height the beard's surface is near z = 0.342; mouth, teeth and gold tooth
        // follow at 0.345, 0.364 and 0.368, and must keep that order.
        kit.Extrude(new(0, 0.11f, 0.345f), 0.03f, 0x6B1530, 0, new(-0.1f, 0.02f), new(0.1f, 0.02f),
            new(0.05f, -0.055f), new(-0.05f, -0.055f));
        kit.Panel(new(0, 0.105f, 0.364f), new(0.15f, 0.035f), Vector3.UnitZ, Paint.Glowing(Color.White, 0.7f));
        kit.Panel(new(0.035f, 0.105f, 0.368f), new(0.036f, 0.035f), Vector3.UnitZ, Braid);
        kit.Mirrored(() =>
            kit.Strand(Beard.Lighter(0.15f), 4, (new(0, 0.18f, 0.34f), 0.03f), (new(0.11f, 0.16f, 0.345f), 0.045f),
                (new(0.24f, 0.19f, 0.29f), 0)));
        Tricorn(kit);
    }

    private static void Tricorn(MeshKit kit)
    {
        using var tilt = kit.At(new(0, 0.43f, -0.01f), new(-6, 0, -5));
        // The cuts climb the outside of the brim to its braided edge at 0.245, then come back down
        // inside to 0.08. The crown starts lower, at 0.06, so the joint between them is covered.
        kit.Upright(Felt, 12, [new(0, 0.29f), new(0.05f, 0.37f), new(0.2f, 0.41f), new(0.245f, 0.415f, Braid),
            new(0.08f, 0.3f, Felt)], lid: false)
            .Warp(Cocked).Soft().Inked();
        kit.Upright(Felt.Darker(0.15f), 10, [new(0.06f, 0.29f), new(0.22f, 0.23f), new(0.29f, 0.1f)]);
        kit.Strand(Paint.Glowing(Palette.Paper, 0.4f), 4,
            (new(0.15f, 0.18f, 0), 0.02f), (new(0.25f, 0.36f, -0.08f), 0.075f), (new(0.36f, 0.4f, -0.22f), 0.06f),
            (new(0.44f, 0.31f, -0.33f), 0));

        using var badge = kit.At(new(0, 0.13f, 0.345f), new(8, 0, 0));
        // One slanting bone and its mirror image make the cross; the disc then covers the point
        // where they meet.
        kit.Mirrored(() => kit.Cylinder(new(-0.1f, -0.06f, 0.01f), new(0.1f, 0.04f, 0.01f), 0.014f, Palette.Paper, 4));
        kit.Cylinder(default, new(0, 0, 0.035f), 0.055f, Braid, 8);

        // The brim is pinned up in front and on two sides, which leaves three corners.
        static Vector3 Cocked(Vector3 place)
        {
            // At radius 0.4 the front (0 degrees) gives -1 and 60 degrees gives 1, as do 180 and
            // 300, the three corners. The effect fades to nothing at 0.29, so the brim still fits
            // the crown.
            var corner = -MathF.Cos(3 * MathF.Atan2(place.X, place.Z)) * Maths.InverseLerp(0.29f,
                0.4f, place.WithY(0).Length());
            // At -1 the place is drawn in to 0.76 and raised to 1.36 of its height; at 1 it is
            // pushed out to 1.24 and lowered to 0.64.
            return place * new Vector3(1 + 0.24f * corner, 1 - 0.36f * corner, 1 + 0.24f * corner);
        }
    }

    private static void Torso(MeshKit kit)
    {
        kit.Upright(Braid, 10,
        [
            new(-0.15f, 0.3f, -0.27f, 0.22f), new(-0.11f, 0.295f, -0.26f, 0.225f),
            new(0.04f, 0.27f, -0.22f, 0.24f, Coat),
            new(0.13f, 0.28f, -0.22f, 0.25f, Palette.DangerRed),
            new(0.37f, 0.26f, -0.2f, 0.2f, Coat), new(0.48f, 0.13f),
        ], lid: false).Inked();
        // The buckle is centred on the red sash, which runs from 0.04 to 0.13.
        kit.Box(new(0, 0.085f, 0.245f), new(0.13f, 0.11f, 0.03f), Braid);
        // The epaulettes belong to the torso, so they hide the shoulder joints but do not swing
        // with the arms.
        kit.Mirrored(() => kit.Cylinder(new(0.29f, 0.39f, 0), new(0.27f, 0.45f, 0), 0.125f,
            Braid, 6, endRadius: 0.09f));
    }

    private static void Parrot(MeshKit kit)
    {
        var green = Paint.Glowing(0x35D04A, 0.25f);
        kit.Strand(Palette.DangerRed, 4, (new(0, 0.08f, -0.04f), 0.045f), (new(0, -0.13f, -0.2f), 0.012f));
        kit.Egg(new(0, 0.12f, 0), new(0.08f, 0.12f, 0.085f), green, 6);
        kit.Ball(new(0, 0.26f, 0.025f), 0.07f, Palette.DangerRed, 6);
        kit.Strand(Braid, 4, (new(0, 0.265f, 0.07f), 0.04f), (new(0, 0.25f, 0.13f), 0.028f), (new(0, 0.2f, 0.14f), 0));
        kit.Mirrored(() =>
        {
            kit.Strand(Palette.DangerYellow, 4, (new(0.06f, 0.18f, 0), 0.045f), (new(0.1f, 0.03f, -0.08f), 0));
            kit.Disc(new(0.056f, 0.28f, 0.06f), 0.024f, new(1, 0.2f, 0.7f), Color.White, 5);
            // The pupil is moved 0.003 outwards and forwards, or it would lie in the plane of the
            // white.
            kit.Disc(new(0.059f, 0.28f, 0.063f), 0.013f, new(1, 0.2f, 0.7f), Palette.Ink, 4);
        });
    }

    private static void Cutlass(MeshKit kit)
    {
        // The origin is the grip. Nothing is drawn between pommel and guard, from -0.07 to 0.07,
        // because the fist, 0.088 to either side of its middle, fills that gap.
        kit.Extrude(default, 0.025f, Palette.Chrome, 0,
            new(-0.03f, 0.1f), new(0.035f, 0.1f), new(0.08f, 0.36f), new(0.2f, 0.64f), new(0.03f, 0.52f),
            new(-0.03f, 0.32f)).Inked();
        kit.Lathe(default, Braid, 6, (0.11f, 0.07f), (0.05f, 0.12f));
        kit.Ball(new(0, -0.11f, 0), 0.04f, Braid, 5);
    }
}
