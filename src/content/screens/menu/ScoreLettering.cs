namespace LootLane.Content;

/// <summary>
/// The high score as solid golden figures, read from -z. The line above them is too small for solid letters, so the
/// menu shows it as a label.
/// </summary>
public static class ScoreLettering
{
    private const float Height = 0.72f, Depth = 0.16f, RimWidth = 0.075f, MaxWidth = 2.7f;
    private const int RimCopies = 12;

    private static readonly Paint Sides = Paint.Glowing(Kit.Gold * new Color(0.85f, 0.55f, 0.35f), 0.6f);

    public static Mesh Face(string text) => MeshKit.Make(kit =>
        kit.Text(Figures(text), default, Height, Paint.Glowing(Kit.Gold), Depth, MaxWidth, curveSteps: 3)
            .Repaint(face => face.Normal.Z > -0.5f, Sides));

    /// <summary>The dark outline behind the figures.</summary>
    public static Mesh Rim(string text) => MeshKit.Make(kit =>
    {
        for (var copy = 0; copy < RimCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / RimCopies);
            kit.Text(Figures(text), new(cos * RimWidth, sin * RimWidth, Depth / 2), Height, Paint.Glowing(Palette.Ink),
                0, MaxWidth, curveSteps: 2);
        }
    });

    private static string Figures(string text) => text.Split('\n')[^1];
}
