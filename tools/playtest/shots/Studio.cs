using LootLane.Desktop;
using SkiaSharp;

namespace LootLane.Playtest;

/// <summary>Takes one set's pictures with the real renderer.</summary>
public sealed class Studio(Renderer renderer, string folder, string setName, string language, int height)
{
    public List<string> Files { get; } = [];

    public Renderer Renderer => renderer;

    /// <summary>Give this to a driver, so that its game speaks the language asked for.</summary>
    public Platform InLanguage(Platform platform) => platform with { Language = language };

    /// <summary>Saves what the running game shows now.</summary>
    public void Shoot(string name)
    {
        renderer.Draw(height * Screen.Width / Screen.Height, height);
        using var picture = renderer.Capture();
        Save(name, picture);
    }

    /// <summary>
    /// Saves a sheet of models, each seen from every heading given (0 is from behind) and captioned with its triangles.
    /// No game may be running.
    /// </summary>
    public void Sheet(string name, Func<IEnumerable<SceneObject>> models, params float[] headings)
    {
        using var game = new GameDriver(adjust: InLanguage);
        using var picture = new ModelSheet(renderer).Draw([.. models()], headings is [] ? [30, 150] : headings);
        Save(name, picture);
    }

    private void Save(string name, SKBitmap picture)
    {
        Files.Add(Path.Combine(folder, $"{setName}-{name}.png"));
        using var file = File.Create(Files[^1]);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
