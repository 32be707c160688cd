namespace LootLane.Content;

/// <summary>A bulging sack from the bank, with bills poking out of its neck.</summary>
public static class LootSack
{
    private static readonly Color Canvas = 0xF3DDA6;

    private static readonly Mesh Mesh = MeshKit.Make(kit =>
    {
        kit.Lathe(default, Canvas, 8, (0.13f, 0), (0.22f, 0.08f), (0.225f, 0.2f), (0.16f, 0.32f), (0.06f, 0.39f), (0.12f, 0.48f))
            .Smooth(60).Grounded(0.2f, 0.22f).Outlined(0.016f, Palette.Ink);
        kit.Cylinder(new(0, 0.365f, 0), new(0, 0.41f, 0), 0.085f, 0x9A5B2B, sides: 6);
        kit.Text("$", new(0, 0.15f, -0.216f), 0.17f, 0x1E8A3C);
        foreach (var lean in (ReadOnlySpan<float>)[-24, 18])
        {
            using var tilt = kit.At(new(0, 0.44f, lean / 900), new(0, lean, lean));
            kit.Panel(new(0, 0.07f, 0), new(0.1f, 0.16f), -Vector3.UnitZ, Palette.BillGreen.Shifted(lean / 400)).TwoSided();
        }
    });

    /// <param name="index">Gives each sack of a load its own slump.</param>
    public static SceneObject AddTo(SceneObject parent, Vector3 foot, float size, int index)
    {
        var sack = parent.AddMesh("Loot", Mesh, foot);
        sack.LocalScale = new Vector3(size);
        sack.LocalEuler = new Vector3(-6, index % 2 == 0 ? 12 : -16, -foot.X * 40);
        return sack;
    }
}
