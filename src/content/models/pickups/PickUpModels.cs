namespace LootLane.Content;

/// <summary>
/// The pick-ups' shapes, each centred on its origin and about 0.8 across. They glow, so night never dulls them.
/// </summary>
public static partial class PickUpModels
{
    private const float OutlineWidth = 0.03f;
    private const float CoinFarDistance = 30;

    public static Mesh Coin { get; } = MeshKit.Make(kit => CoinShape(kit, 0.3f, Palette.Gold, shade: 0x8A3A00));

    /// <summary>Soft rays, white for tinting, to turn and pulse behind a pick-up.</summary>
    public static Mesh Halo { get; } = MeshKit.Make(kit =>
    {
        const int rays = 10;
        kit.Blob(default, new(0.85f), -Vector3.UnitZ, Color.White.WithAlpha(0.55f), core: 0.35f);
        for (var ray = 0; ray < rays; ray++)
        {
            using var turned = kit.At(default, new(0, 0, 360f * ray / rays));
            kit.Polygon(-Vector3.UnitZ, Paint.Glowing(Color.White), default,
                new(-0.17f, 1.15f, 0), new(0.17f, 1.15f, 0))
                .Recolor((place, color) => color.WithAlpha(place.Y > 0 ? 0 : 1));
        }
    });

    /// <summary>Three sparks, to circle a flat pick-up that would be unreadable if it spun edge-on itself.</summary>
    public static Mesh Sparks { get; } = MeshKit.Make(kit =>
    {
        using var inclined = kit.At(default, new(0, 0, 22));
        kit.Around(3, _ =>
            kit.Lathe(new(0, 0, -0.62f), Paint.Glowing(0xFFF8CF), 4, (0, -0.11f), (0.07f, 0), (0, 0.11f)));
    });

    /// <summary>Colours the coins while a coin multiplier runs.</summary>
    public static Material MultipliedCoinMaterial => App.Shared<Materials>().MultipliedCoin;

    private static Mesh FarCoin { get; } = MeshKit.Make(kit =>
        kit.Cylinder(new(0, 0, -0.05f), new(0, 0, 0.05f), 0.31f, Paint.Glowing(Palette.Gold, 0.8f), sides: 7));

    private static Mesh MultipliedCoin { get; } =
        MeshKit.Make(kit => CoinShape(kit, 0.35f, Color.White, shade: 0x505060));

    /// <summary>Adds a coin's two models, the second hidden until a multiplier runs.</summary>
    public static (SceneObject Standard, SceneObject Multiplier) AddCoin(SceneObject parent)
    {
        var standard = parent.AddChild("Standard")
            .With(new MeshRenderer(Coin) { FarMesh = FarCoin, FarDistance = CoinFarDistance });
        var multiplier = parent.AddMesh("Multiplier", MultipliedCoin, material: MultipliedCoinMaterial);
        multiplier.SetActive(false);
        return (standard, multiplier);
    }

    private static Paint Bright(Color color, float glow = 0.6f) => new(color, glow, Gloss: 0.7f);

    private static void CoinShape(MeshKit kit, float radius, Color color, Color shade)
    {
        // The dark edge is what keeps the coins of a line apart.
        var edge = Paint.Glowing(Color.Lerp(color, shade, 0.7f), 0.8f);
        var face = new Paint(color.Lighter(0.15f), Glow: 0.8f, Gloss: 0.2f);
        using (kit.At(default, new(90, 0, 0)))
        {
            kit.Lathe(default, edge, 10, (radius * 0.9f, -0.055f), (radius * 1.05f, 0), (radius * 0.9f, 0.055f))
                .Repaint(side => MathF.Abs(side.Normal.Y) > 0.99f, face);
        }

        var (x, y) = (radius * 0.28f, radius * 0.46f);
        kit.BothWays(() =>
        {
            var inlay = face with { Color = Color.Lerp(color, shade, 0.2f) };
            kit.Disc(new(0, 0, -0.065f), radius * 0.64f, -Vector3.UnitZ, inlay, sides: 8);
            kit.Polygon(-Vector3.UnitZ, Paint.Glowing(color.Lighter(0.7f)),
                new(0, y, -0.075f), new(x, 0, -0.075f), new(0, -y, -0.075f), new(-x, 0, -0.075f));
        });
    }

    /// <summary>Lettering with a dark rim, read from -z.</summary>
    private static void Label(MeshKit kit, string text, Vector3 center, float height, Color color)
    {
        const int rimCopies = 6;
        for (var i = 0; i < rimCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / rimCopies);
            kit.Text(text, center + new Vector3(cos, sin, 0.1f) * height * 0.13f, height, Paint.Glowing(Palette.Ink));
        }

        kit.Text(text, center - Vector3.UnitZ * 0.01f, height, Paint.Glowing(color), curveSteps: 2);
    }

    private sealed class Materials
    {
        public Material MultipliedCoin { get; } = new() { Color = Palette.Gold };
    }
}
