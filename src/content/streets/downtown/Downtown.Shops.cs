/*
 * Builds the downtown shops, from the two-slot diner and cinema to one-slot stores. Pizzeria,
 * Grocer and Barber go through SmallShop, which draws the common house and then runs their own
 * decoration on its front; the others raise a House themselves. The static meshes at the top are
 * kept out of the building recipes because the props recipes make them pulse, flash or turn. They
 * are placed by coordinates that must agree with the building drawn in the other recipe.
 */
namespace LootLane.Content;

public static partial class Downtown
{
    private static readonly Mesh Doughnut = MeshKit.Make(kit =>
    {
        // The ring and its sprinkles are laid out around the y axis; this frame, held until the
        // recipe ends, stands them all on edge.
        using var upright = kit.At(default, new(0, 0, 90));
        kit.Torus(default, 0.72f, 0.38f, 0xE5A861, sides: 12, tubeSides: 6)
            .Repaint(face => MathF.Abs(face.Normal.Y) > 0.5f, Paint.Glowing(0xFF8FBF, 0.35f)).Smooth(70);
        var random = new RandomStream(4);
        for (var i = 0; i < 18; i++)
        {
            // Odd sprinkles are flipped to the other side, and steps of 20 degrees spread all 18
            // round the ring: number 3 is flipped and sits at 60 degrees. Both frames close at the
            // end of a pass, so the turns don't add up.
            using var around = kit.At(default, new(i % 2 * 180, i * 20, 0));
            using var sprinkle = kit.At(new(0, 0.35f, random.Range(0.6f, 0.85f)), new(0, random.Range(0f, 180f), 0));
            kit.Panel(default, new(0.07f, 0.2f), Vector3.UnitY, random.Pick<Color>([Color.White, 0xFFE14D, 0x52D5E8]));
        }
    });

    private static readonly Mesh MarqueeBulbs = MeshKit.Make(kit => kit.Mirrored(() =>
    {
        // Gives five places, -1.3, -1.02, -0.74, -0.46 and -0.18, hence ten bulbs a side over the
        // two rows. At x 2.53 they stand just clear of the cinema's marquee, which is 5 wide, and
        // their heights lie 0.47 above and below its middle at 3.05.
        for (var z = -1.3f; z < -0.1f; z += 0.28f)
        {
            foreach (var y in (ReadOnlySpan<float>)[2.58f, 3.52f])
                kit.Disc(new(2.53f, y, z), 0.075f, Vector3.UnitX, Paint.Glowing(0xFFF7B8), sides: 5);
        }
    }));

    private static readonly Mesh BarberPole = MeshKit.Make(kit =>
    {
        kit.Cylinder(default, new(0, 1.1f, 0), 0.15f, Paint.Glowing(Color.White, 0.5f), sides: 6)
            .Striped(new(0.7f, 1, 0), 0.15f, Paint.Glowing(Cherry, 0.5f));
        kit.Sphere(new(0, 1.2f, 0), 0.18f, Palette.Gold, sides: 5);
    });

    /// <summary>
    /// 240 degrees a second for 1.5 seconds is exactly 360, so the loop has no jump. Change the
    /// speed and the length together.
    /// </summary>
    private static readonly AnimationClip Twirl = new AnimationClip("Twirl", 1.5f, loops: true)
        .Turn("", time => new(0, time * 240, 0));

    private static StreetPiece Diner() => Piece("Diner", 2, kit =>
    {
        var wide = new WindowStyle(Color.White, 1.25f, 1.1f) { Glass = 0x6FB4D8, HasSill = false, HasBars = false };
        new House(kit, 8, 3.3f, Cream, Z: 0.3f).Raise()
            .Band(0, 0.8f, Teal).Band(2.45f, 0.16f, Paint.Glowing(Cherry, 0.6f)).Band(2.8f, 0.6f, Teal, overhang: 0.55f)
            .Band(3.4f, 0.12f, Palette.Chrome, overhang: 0.62f)
            .Front(() =>
            {
                foreach (var x in (ReadOnlySpan<float>)[-3, -1.5f, 1.5f, 3]) kit.Window(wide, x, 1.6f, 0xFFE9A8);
                kit.Door(0, Cherry, Color.White);
            })
            .Ends(() => kit.WindowGrid(wide, 2, 1, 1.6f, spacing: 1.5f));
        kit.Hoarding(new(0, 3.5f, 1.3f), new(3.4f, 1.3f), Cherry, () =>
            kit.Text("DINER", default, 0.8f, Paint.Glowing(Cream), curveSteps: 2, maxWidth: 3));
        Burger(kit, new(0, 5.62f, 1.3f));
        kit.AirConditioner(new(2.6f, 3.5f, 3));
        kit.StreetLamp(2, Iron);
    }, props =>
    {
        props.Scatter(StreetFurniture.Bin, 40, new(-2, 0, -1.1f), new(2.2f, 0, -1.1f));
        props.Add(Pigeons.Flock(new(0, 0, -1.3f))).hideProbability = 30;
    });

    private static void Burger(MeshKit kit, Vector3 foot)
    {
        // Heights count up from the foot, and the layers meet: bun to 0.2, patty to 0.42, lettuce
        // to 0.54, then the top bun to 1.15.
        kit.Lathe(foot, 0xE5A861, 8, (0.6f, 0), (0.75f, 0.2f)).WithoutBottom();
        kit.Cylinder(foot + new Vector3(0, 0.2f, 0), foot + new Vector3(0, 0.42f, 0), 0.82f, 0x7A4530);
        kit.Cylinder(foot + new Vector3(0, 0.42f, 0), foot + new Vector3(0, 0.54f, 0), 0.92f, Leaves, endRadius: 0.75f);
        kit.Lathe(foot, 0xF0B468, 8, (0.8f, 0.54f), (0.68f, 0.9f), (0.36f, 1.1f), (0, 1.15f)).Smooth(60);
    }

    private static StreetPiece Pizzeria() => Piece("Pizzeria", 1, kit =>
    {
        SmallShop(kit, 6.9f, Brick, 0x4FA560, new WindowStyle(Cream) { Shutters = 0x4FA560 }, () =>
        {
            kit.Awning(3.6f, Cherry, Cream);
            kit.BladeSign("PIZZA", 1.7f, 4.6f, new(0.75f, 2.9f), 0x2F8F55, Cream);
        });
        kit.Chimney(new(-1, 7, 1), DarkBrick);
        kit.Planter(new(-1.6f, 0, -1.1f), Brick, Leaves);
    }, props => props.Onlooker(Shopper, new(0.8f, 0, -0.8f), hiddenPercent: 50));

    private static StreetPiece Grocer() => Piece("Grocer", 1, kit =>
    {
        SmallShop(kit, 5.1f, Mustard, DarkTeal, new(Color.White), () =>
            kit.Awning(3.8f, Teal, Color.White, reach: 1.3f));
        kit.Hoarding(new(0, 5.2f, 1.7f), new(3, 1.6f), 0x57C7EE, () =>
        {
            kit.Disc(new(-0.85f, 0, 0), 0.55f, -Vector3.UnitZ, Paint.Glowing(0xFF9A2E, 0.6f));
            // Set 0.01 in front of the disc, so that the two overlapping shapes don't share a
            // plane and flicker.
            kit.Panel(new(-0.72f, 0.58f, -0.01f), new(0.36f, 0.16f), -Vector3.UnitZ, Leaves);
            using (kit.Detail()) kit.Text("FIZZ", new(0.55f, 0, 0), 0.62f, Paint.Glowing(Color.White), maxWidth: 1.6f);
        });

        // Lasts to the end of the recipe, so anything drawn after this line counts as detail too.
        using var detail = kit.Detail();
        foreach (var (x, fruit) in new (float, Color)[] { (-1.3f, 0xFF9A2E), (-0.5f, Cherry), (0.3f, 0xB4DB4A) })
        {
            kit.Box(new(x, 0.25f, -0.55f), new(0.7f, 0.5f, 0.7f), Palette.Wood.Lighter(0.2f)).WithoutBottom();
            // The fruit is centred on the crate's top at 0.5, so the crate hides the lower half
            // and the rest looks like a heap.
            kit.Ellipsoid(new(x, 0.5f, -0.55f), new(0.34f, 0.24f, 0.34f), fruit, sides: 5);
        }
    });

    private static StreetPiece Barber() => Piece("Barber", 1, kit =>
    {
        SmallShop(kit, 8.9f, Teal, 0x4A6FB5, new(Cream), () =>
        {
            kit.Signboard("BARBER", 2.75f, new(3.4f, 0.6f), Cream, 0x4A6FB5);
            kit.Balcony(0, 5.25f, 3, Cream, Iron);
        });
        kit.Aerial(new(0.8f, 9, 1));
        kit.Tree(new(-1, 0, StreetFurniture.RowZ + 0.15f), Leaves, 0.85f);
    }, props => props.Animated(BarberPole, new(1.85f, 1.3f, -0.35f), Twirl));

    private static StreetPiece Bakery() => Piece("Bakery", 1, kit =>
    {
        new House(kit, 4, 3.5f, 0xF7C4C9).Raise().Cornice(Color.White)
            .Front(() =>
            {
                kit.Shopfront(3.6f, 0xE98AA8, Color.White);
                kit.Awning(3.6f, 0xE9709A, Color.White);
            })
            .Ends(() => kit.Signboard("DONUTS", 2.5f, new(3, 0.7f), Color.White, 0xE9709A));
        // A stub from 3.55 to 4.05 that carries the doughnut. The ring is 0.72 + 0.38 = 1.1 in
        // outer radius and centred at 5.05, so it reaches down to 3.95 and overlaps the stub by
        // 0.1.
        kit.Box(new(0, 3.8f, 0.9f), new(0.3f, 0.5f, 0.9f), Iron);
        kit.StreetLamp(-0.9f, Iron);
    }, props => props.Pulsing(Doughnut, new(0, 5.05f, 0.9f)));

    private static StreetPiece Cinema() => Piece("Cinema", 2, kit =>
    {
        new House(kit, 8, 6.4f, Cream).Raise().Cornice(Cherry).Band(0, 0.6f, DarkBrick)
            .Front(() =>
            {
                kit.Door(-0.55f, Cherry, Palette.Gold, width: 1);
                kit.Door(0.55f, Cherry, Palette.Gold, width: 1);
                kit.Mirrored(() =>
                {
                    kit.Window(new(Palette.Gold, 1, 1.4f) { Glass = 0x9A6BD0, HasBars = false, HasSill = false },
                        2.6f, 1.45f, 0xFFB0E0);
                    kit.Relief(3.6f, 3.1f, new(0.5f, 6.2f), 0.25f, Cherry);
                    kit.Relief(1.5f, 5, new(0.3f, 2.2f), 0.15f, Mustard);
                });
                kit.Relief(0, 3.05f, new(5, 1.15f), 1.45f, Paint.Glowing(Cherry, 0.4f));
                kit.Panel(new(0, 3.05f, -1.46f), new(4.7f, 0.7f), -Vector3.UnitZ, Paint.Glowing(Palette.Paper));
                kit.BladeSign("MOVIE", 0, 5.6f, new(1, 3.7f), Cherry, 0xFFF0A0);
            })
            .Ends(() => kit.WindowGrid(new(Cherry), 2, 1, 4.6f));
        // Centres a frame about halfway along the marquee's 1.45 depth and turns it to look along
        // the road. BothWays then draws both ends: the panel at 2.52 lies just outside the half
        // width of 2.5, and the text 0.02 beyond the panel.
        using var marquee = kit.At(new(0, 3.05f, -0.72f), new(0, 90, 0));
        kit.BothWays(() =>
        {
            kit.Panel(new(0, 0, -2.52f), new(1.25f, 0.66f), -Vector3.UnitZ, Paint.Glowing(Palette.Paper));
            using (kit.Detail()) kit.Text("NOW", new(0, 0, -2.54f), 0.38f, Palette.Ink);
        });
    }, props =>
    {
        // The bulbs were modelled in the lot's own coordinates, so they need no offset.
        props.Flashing(MarqueeBulbs, default, 0.35f);
        props.Onlooker(Tourist, new(-1.6f, 0, -0.7f));
        props.Onlooker(Shopper, new(1.9f, 0, -1.05f));
    });

    /// <summary>A one-slot house with a shop below and as many storeys above as fit.</summary>
    private static void SmallShop(MeshKit kit, float height, Color wall, Color shop, WindowStyle windows, Action dress)
    {
        // The shop takes 2.8 and a storey 2, and the cast drops the remainder: 6.9 gives 2.05 and
        // so two rows, 8.9 gives three. Anything under 4.8 leaves no row.
        var rows = (int)((height - 2.8f) / 2);
        new House(kit, 4, height, wall).Raise().Cornice(Cream)
            .Front(() =>
            {
                kit.Shopfront(3.6f, shop, Cream);
                kit.WindowGrid(windows, 2, rows, 3.9f, spacing: 1.7f);
                // Runs inside the front callback, so the caller's awnings and signs use the same
                // coordinates as the shopfront.
                dress();
            })
            .Ends(() => kit.WindowGrid(windows with { HasSill = false }, 2, rows, 3.9f, spacing: 1.8f));
    }
}
