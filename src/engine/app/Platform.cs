namespace LootLane.Engine;

/// <summary>
/// Everything a game knows of the world outside it. The same platform gives the same game, frame for frame.
/// </summary>
public sealed record Platform
{
    public required DataFolder Data { get; init; }

    public ISystemClock Clock { get; init; } = new ManualClock();

    public InputQueue Input { get; init; } = new();

    public IPreferenceStorage Storage { get; init; } = new MemoryStorage();

    /// <summary>Without one, sounds keep their time but are not heard.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The code of the language to start in: "en" or "zh".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Whether the debug overlays show.</summary>
    public bool Debug { get; init; }

    public bool IsPhone { get; init; }

    /// <summary>The layer of the store that distributes the game, if there is one.</summary>
    public IChannelLayer? Channel { get; init; }

    public Func<bool> IsOnline { get; init; } = () => false;

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri> OpenUrl { get; init; } = _ => { };

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };

    /// <summary>
    /// How long a launch may take to read every picture and paint each once. Without one, as in a game that draws
    /// nothing, the pictures are only read.
    /// </summary>
    public TimeSpan? PictureDeadline { get; init; }

    /// <summary>
    /// The largest that the game's screen can be drawn on the displays at hand, in pixels, which bounds the size at
    /// which a picture is painted. Without it, pictures are painted as large as the widget atlas allows.
    /// </summary>
    public (int Width, int Height)? LargestScreen { get; init; }

    /// <summary>
    /// Called on a thread of its own when the deadline passes, however the reader or the painter is faring. The
    /// refusal is also what <see cref="PictureCheck.Finish"/> throws.
    /// </summary>
    public Action<DataException> PicturesOverran { get; init; } = _ => { };
}
