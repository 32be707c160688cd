using LootLane.Desktop;
using SkiaSharp;

namespace LootLane.Playtest;

/// <summary>Where the pictures go, and their language and height in pixels.</summary>
public sealed record ShotSettings(string Folder, string Language, int Height);

/// <summary>Takes one set's pictures with the real renderer.</summary>
public sealed class Studio(Renderer renderer, string setName, ShotSettings settings)
{
    public List<string> Files { get; } = [];

    /// <summary>Give this to a driver, so that its game speaks the language asked for.</summary>
    public Platform InLanguage(Platform platform) => platform with { Language = settings.Language };

    /// <summary>What a part of town is called in the names of pictures: the name of its street patterns.</summary>
    public static string NameOfTheme(int theme) =>
        Path.GetFileNameWithoutExtension(App.Platform.Data.List("road/streets", "*.txt")[theme]).Split('-', 2)[1];

    /// <summary>Saves what the running game shows now.</summary>
    public void Shoot(string name)
    {
        renderer.Draw(settings.Height * Screen.Width / Screen.Height, settings.Height);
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
        Files.Add(Path.Combine(settings.Folder, $"{setName}-{name}.png"));
        using var file = File.Create(Files[^1]);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
