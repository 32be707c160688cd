/*
 * Builds the bill, the gem, the mystery box and the ten digit blocks once, at class
 * initialisation, for callers to share. The colour fields must stay above the meshes, because
 * static initialisers run in textual order and the meshes read them. Flat details are stacked in
 * small steps of depth, since surfaces at equal depth would flicker.
 */
namespace LootLane.Content;

public static partial class PickUpModels
{
    public static readonly Color TokenPink = 0xFF5CA8;
    public static readonly Color BoxPurple = 0x9A4DF2;
    public static readonly Color SymbolCyan = 0x22C8F0;

    public static Mesh Bill { get; } = MeshKit.Make(kit =>
    {
        using var tilted = kit.At(default, new(0, 0, 14));
        kit.Box(default, new(0.88f, 0.5f, 0.22f), Bright(Palette.BillGreen), bevel: 0.03f)
            .Outlined(OutlineWidth, Palette.Ink);
        // This pale layer is 0.01 longer than the green body at each end but lower and thinner, so
        // it shows there as the edges of the notes.
        kit.Box(default, new(0.9f, 0.42f, 0.12f), Bright(0xE9FFD0));
        kit.Box(default, new(0.24f, 0.53f, 0.26f), Bright(Palette.Paper));
        // Drawn for the side facing -z and repeated on the back. From the body's face at -0.11 the
        // layers go to -0.115, -0.125 and -0.14, which also clears the paper band at -0.13.
        kit.BothWays(() =>
        {
            kit.Panel(new(0, 0, -0.115f), new(0.72f, 0.34f), -Vector3.UnitZ, Bright(0x9CF06A));
            kit.Mirrored(() => kit.Disc(new(0.24f, 0, -0.125f), 0.075f, -Vector3.UnitZ, Bright(0x1C7A35), sides: 6));
            kit.Text("$", new(0, 0, -0.14f), 0.24f, Bright(0x1C7A35));
        });
    });

    /// <summary>A cut gem, for the weekly collect mission.</summary>
    public static Mesh Token { get; } = MeshKit.Make(kit =>
        kit.Lathe(default, Bright(TokenPink), 8, (0, -0.46f), (0.46f, 0.1f), (0.28f, 0.34f))
            .Repaint(face => face.Normal.Y > 0, Bright(TokenPink.Lighter(0.45f)))
            .Repaint(face => face.Normal.Y < 0.9f &&
                MathF.Abs(face.Normal.X * face.Normal.Z) > 0.1f == face.Normal.Y > 0, Bright(0xE02D86))
            .Outlined(OutlineWidth, Palette.Ink));

    public static Mesh MagicBox { get; } = MeshKit.Make(kit =>
    {
        kit.Box(default, new(0.68f), Bright(BoxPurple), bevel: 0.06f).Outlined(OutlineWidth, Palette.Ink);
        foreach (var y in (float[])[-0.3f, 0.3f])
        {
            kit.Box(new(0, y, 0), new(0.75f, 0.12f, 0.75f), Bright(Palette.Gold), bevel: 0.03f);
        }
        // The upper gold band ends at y = 0.36, so the panel lies just above it.
        kit.Panel(new(0, 0.365f, 0), new(0.54f), Vector3.UnitY, Bright(BoxPurple.Lighter(0.2f)));
        kit.Around(4, _ => kit.Text("?", new(0, 0, -0.35f), 0.38f, Paint.Glowing(0xFFE45C), curveSteps: 2));
    });

    /// <summary>A toy block for each digit of the daily mission, which reads the same from every side.</summary>
    public static IReadOnlyList<Mesh> Symbols { get; } = [.. Enumerable.Range(0, 10).Select(digit => MeshKit.Make(kit =>
    {
        kit.Box(default, new(0.72f), Bright(SymbolCyan), bevel: 0.08f).Outlined(OutlineWidth, Palette.Ink);
        kit.Around(4, _ =>
        {
            kit.Panel(new(0, 0, -0.365f), new(0.54f), -Vector3.UnitZ, Bright(Palette.Paper, 0.9f));
            kit.Text($"{digit}", new(0, 0, -0.38f), 0.43f, Paint.Glowing(0x16307A), curveSteps: 2);
        });
    }))];
}
