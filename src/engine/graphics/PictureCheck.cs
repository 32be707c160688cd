namespace LootLane.Engine;

/// <summary>
/// Reads every picture of the data folder on other threads as a game launches, so that a bad one is refused then
/// rather than when it is first shown. Painting them later finds them read.
/// </summary>
public sealed class PictureCheck
{
    // Beside the launch's own work on the main thread, and the painting of the icon.
    private const int Threads = 3;

    private readonly Task _reading;

    public PictureCheck()
    {
        var pictures = App.Platform.Data.Pictures;
        _reading = Task.Run(() => pictures.ReadAll(Threads));
    }

    public static void Start() => App.Shared<PictureCheck>();

    /// <summary>Waits for the reading to end.</summary>
    /// <exception cref="DataException">A picture is missing or wrong.</exception>
    public static void Finish() => App.Shared<PictureCheck>()._reading.GetAwaiter().GetResult();

    /// <summary>Finds every picture that the widgets below the roots name, so that a missing one is refused now.</summary>
    /// <exception cref="DataException">A picture is missing.</exception>
    public static void Named(IEnumerable<SceneObject> roots)
    {
        var pictures = App.Platform.Data.Pictures;
        foreach (var root in roots)
        {
            foreach (var sprite in root.GetAllInTree<Sprite>())
            {
                if (sprite.SpriteName != "") pictures.Of(sprite.SpriteName);
            }

            foreach (var button in root.GetAllInTree<Button>())
            {
                if (button.DisabledSprite is { } name) pictures.Of(name);
            }
        }
    }
}
