/*
 * Builds Benny's design: striped body and limbs, a masked face under a bobble hat, and a loot sack
 * as the prop. Head paints its features on the shared Skull.Round, while the mask's loose ends are
 * a separate ornament so that they can flutter. The paints are static fields that Design reads
 * while it is initialised, so they must stay above it.
 */
using static LootLane.Content.VehicleClips;

namespace LootLane.Content;

/// <summary>The classic: striped jumper, bobble hat, stubble, and a mask whose ends fly in the wind.</summary>
public static class Benny
{
    private static readonly Paint Skin = Skull.Flesh(0xFFC496);
    private static readonly Paint Dark = 0x272B4A;
    private static readonly Paint Wool = Paint.Glowing(0x39406B, 0.3f);
    private static readonly Paint Band = Paint.Glowing(Palette.DangerYellow, 0.3f);
    private static readonly Paint Light = Paint.Glowing(Palette.Paper, 0.3f);

    public static CharacterDesign Design { get; } = new(
        new(MeshKit.Make(Head), MeshKit.Make(Torso),
            Limbs.Arm(Light, Dark, Skin, stripe: Dark),
            Limbs.Leg(0x3F6FC4, Palette.DangerRed, Light),
            new(MeshKit.Make(MaskEnds), new(0, 0.325f, -0.32f),
                time => new(12 * Wave(time, 3), 16 * Wave(time, 2.2f), 0)))
        { TrademarkIsOnHead = true },
        MeshKit.Make(Swag),
        new()
        {
            Torso = time => new(3, 8 * Wave(time, 0.5f), 3 * Wave(time, 1)),
            Head = Curve.Smooth((0.8f, new(-4, 0, 5)), (1.1f, new(0, 38, 0)),
                (1.6f, new(0, 38, 0)), (1.9f, new(0, -38, 0)),
                (2.4f, new(0, -38, 0)), (2.7f, new Vector3(-4, 0, 5))),
            LeftArm = time => new(-25, 0, -32 - 8 * Wave(time, 1)),
            RightArm = time => new(-20, 0, 78 + 8 * Wave(time, 1)),
            LeftLeg = time => new(-10 * MathF.Max(0, Wave(time, 2)), -18, -6),
        });

    private static void Head(MeshKit kit)
    {
        var skull = Skull.Round;
        skull.Draw(kit, Skin);
        skull.Ears(kit, Skin);
        skull.Mask(kit, Dark);
        kit.Mirrored(() => skull.Eye(kit, 0x3C8FE0));
        // EvenPatch adds the mirrored half, giving -72, -40, 0, 0, 40, 72. The doubled 0 spans no
        // degrees and so draws nothing.
        skull.EvenPatch(kit, Skull.Flesh(0xD3A590), 0, (0, 0.02f, 0.2f), (40, 0.03f, 0.195f), (72, 0.11f, 0.21f));
        skull.Patch(kit, 0x7A4526, 0, (104, 0.24f, 0.42f), (140, 0.16f, 0.42f),
            (220, 0.16f, 0.42f), (256, 0.24f, 0.42f));
        // The smirk lifts the right corner to 0.15 + 0.03 + 0.016 = 0.196 and leaves the left one
        // at 0.164.
        skull.Grin(kit, 0.15f, 30, 0.07f, smirk: 0.016f);
        kit.Egg(skull.On(0, 0.225f, 0.015f), new(0.058f, 0.048f, 0.06f), Skull.Flesh(0xF59F78));

        // The tilt lasts to the end of the method, so only the hat may be drawn below it.
        using var tilt = kit.At(new(0, 0.41f, 0), new(-7, 0, 4));
        kit.Upright(Band, 14,
        [
            new(-0.015f, 0.3f), new(0.01f, 0.335f), new(0.09f, 0.325f), new(0.1f, 0.295f), new(0.19f, 0.25f, Wool),
            new(0.26f, 0.15f), new(0.28f, 0),
        ]).Inked();
        // The bobble's underside, at 0.245, sinks into the hat's tip at 0.28, so no gap shows.
        kit.Ball(new(0, 0.33f, -0.03f), 0.085f, Band, 8);
    }

    private static void MaskEnds(MeshKit kit)
    {
        // The knot is at the origin, about which the ornament turns, so it stays put while the
        // ends fly.
        kit.Ball(default, 0.05f, Dark, 5);
        kit.Mirrored(() => kit.Strand(Dark, 4, (default, 0.02f), (new(0.12f, -0.04f, -0.09f), 0.055f),
            (new(0.22f, -0.04f, -0.17f), 0)));
    }

    /// <summary>
    /// The lowest bands repeat the trouser colour given to Limbs.Leg in Design; change both
    /// together. The belly reaches further forward than back, 0.245 against 0.21.
    /// </summary>
    private static void Torso(MeshKit kit) => kit.Upright(0x3F6FC4, 12,
    [
        new(-0.09f, 0.15f, -0.12f, 0.12f), new(0.03f, 0.245f, -0.2f, 0.21f), new(0.11f, 0.265f, -0.21f, 0.24f, Dark),
        new(0.19f, 0.27f, -0.21f, 0.245f, Light), new(0.27f, 0.26f, -0.21f, 0.23f, Dark),
        new(0.35f, 0.245f, -0.2f, 0.2f, Light),
        new(0.42f, 0.21f, -0.17f, 0.17f, Dark), new(0.48f, 0.12f, Light),
    ], lid: false).Inked();

    private static void Swag(MeshKit kit)
    {
        // The origin is the hand, so the sack is moved down to hang from it.
        using (kit.At(new(0, -0.47f, 0), new(0, 180, 0), new(1.05f))) LootSack.Draw(kit);
    }
}
