namespace LootLane.Content;

/// <summary>A bulging sack from the bank, with bills poking out of its neck.</summary>
public static class LootSack
{
    private const string Sack = "Sack";

    private static readonly Color Canvas = 0xF3DDA6;

    private static readonly Mesh Mesh = MeshKit.Make(Draw);

    /// <summary>Stands on the origin, 0.5 high, with its mark towards -z.</summary>
    public static void Draw(MeshKit kit)
    {
        kit.Lathe(default, Canvas, 8, (0.13f, 0), (0.22f, 0.08f), (0.225f, 0.2f), (0.16f, 0.32f),
            (0.06f, 0.39f), (0.12f, 0.48f))
            .Smooth(60).Grounded(0.2f, 0.22f).Outlined(0.016f, Palette.Ink);
        kit.Cylinder(new(0, 0.365f, 0), new(0, 0.41f, 0), 0.085f, 0x9A5B2B, sides: 6);
        kit.Text("$", new(0, 0.15f, -0.216f), 0.17f, 0x1E8A3C);
        foreach (var lean in (ReadOnlySpan<float>)[-24, 18])
        {
            using var tilt = kit.At(new(0, 0.44f, lean / 900), new(0, lean, lean));
            kit.Panel(new(0, 0.07f, 0), new(0.1f, 0.16f), -Vector3.UnitZ, Palette.BillGreen.Shifted(lean / 400))
                .TwoSided();
        }
    }

    /// <param name="index">Gives each sack of a load its own slump.</param>
    public static SceneObject AddTo(SceneObject parent, Vector3 foot, float size, int index)
    {
        var place = parent.AddChild("Loot", foot);
        place.LocalScale = new Vector3(size);
        place.AddMesh(Sack, Mesh).LocalEuler = new Vector3(-6, index % 2 == 0 ? 12 : -16, -foot.X * 40);
        return place;
    }

    /// <summary>The sack flies in from the bank's side of the road, and lands with a squash.</summary>
    public static AnimationClip Toss(int index)
    {
        var landing = 0.4f + 0.12f * index;
        var end = landing + 0.25f;
        return new AnimationClip("Toss", end)
            .Move(Sack, time => Flight(Maths.InverseLerp(landing, 0, time)))
            .Scale(Sack, Curve.Smooth(
                (0, Vector3.Zero), (0.15f, Vector3.One), (landing, Vector3.One),
                (landing + 0.08f, new(1.3f, 0.65f, 1.3f)), (end, Vector3.One)));

        static Vector3 Flight(float left) => new(3 * left, 6 * left * (1 - left) + 0.3f * left, -2.5f * left);
    }
}
