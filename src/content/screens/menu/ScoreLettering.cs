namespace LootLane.Content;

/// <summary>The high score as solid letters: a small white line over a large golden one, read from -z.</summary>
public static class ScoreLettering
{
    private const float Depth = 0.22f, RimWidth = 0.075f, MaxWidth = 2.8f;
    private const int RimCopies = 12;

    public static Mesh Face(string text) => MeshKit.Make(kit =>
    {
        foreach (var (line, y, height, color) in Lines(text))
        {
            kit.Text(line, new(0, y, 0), height, Paint.Glowing(color), Depth, MaxWidth, curveSteps: 3)
                .Repaint(face => face.Normal.Z > -0.5f, Paint.Glowing(color * new Color(0.85f, 0.55f, 0.35f), 0.6f));
        }
    });

    /// <summary>The dark plate behind the letters, which keeps them readable over the street.</summary>
    public static Mesh Rim(string text) => MeshKit.Make(kit =>
    {
        foreach (var (line, y, height, _) in Lines(text))
        {
            for (var copy = 0; copy < RimCopies; copy++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * copy / RimCopies);
                kit.Text(line, new(cos * RimWidth, y + sin * RimWidth, Depth / 2), height, Paint.Glowing(Palette.Ink),
                    0, MaxWidth, curveSteps: 2);
            }
        }
    });

    private static IEnumerable<(string Line, float Y, float Height, Color Color)> Lines(string text) => text.Split('\n')
        .Select((line, index) => index == 0 ? (line, 0.42f, 0.34f, Color.White) : (line, -0.26f, 0.66f, Kit.Gold));
}
