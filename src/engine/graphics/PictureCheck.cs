using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace LootLane.Engine;

/// <summary>
/// Reads every picture of the data folder on other threads as a game launches, so that a bad one is refused then
/// rather than when it is first shown. A game that draws also paints each once at the largest size it may be painted,
/// under a deadline held by a thread of its own: what a picture costs is the time it takes, whatever it holds.
/// </summary>
public sealed class PictureCheck : IDisposable
{
    // Beside the launch's own work on the main thread and the painting of the icon.
    private const int ReadingThreads = 3, MostPaintingThreads = 6;

    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly ConcurrentDictionary<string, long> _inHand = new();
    private readonly Pictures _pictures;
    private readonly CancellationTokenSource _ended = new();

    public PictureCheck()
    {
        var platform = App.Platform;
        _pictures = platform.Data.Pictures;
        Paints = platform.PictureDeadline is not null;
        var threads = Paints ? Math.Clamp(Environment.ProcessorCount / 2, 2, MostPaintingThreads) : ReadingThreads;
        var started = Stopwatch.GetTimestamp();
        _done.Task.ContinueWith(_ => platform.WriteLog(LogLevel.Info,
            $"Pictures checked in {Stopwatch.GetElapsedTime(started).TotalSeconds:0.00} s on {threads} threads"),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        _pictures.CheckAll(threads, Paints ? Picture.LargestOn(platform) : null, _inHand, _done, _ended.Token);
        if (platform.PictureDeadline is { } deadline) Watch(deadline, platform.PicturesOverran);
    }

    /// <summary>Whether this game paints its pictures as it checks them, as a game with a window does.</summary>
    public bool Paints { get; }

    /// <summary>Whether the check is over, which a window waits for frame by frame, answering meanwhile.</summary>
    public static bool IsOver => App.Shared<PictureCheck>()._done.Task.IsCompleted;

    public static void Start() => App.Shared<PictureCheck>();

    /// <summary>
    /// Waits for the check to end, frame for frame the same in every run. A game that paints its pictures does not
    /// wait, lest a picture hold up its window: it learns only what the check has found so far, and its window waits
    /// for <see cref="IsOver"/> and calls this again before it shows a scene beyond the first.
    /// </summary>
    /// <exception cref="DataException">A picture is missing or wrong, or the pictures took too long.</exception>
    public static void Finish()
    {
        var check = App.Shared<PictureCheck>();
        if (!check.Paints || check._done.Task.IsCompleted) check._done.Task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// The picture, if it may be painted now. In a game that paints its pictures as it checks them, the main thread
    /// paints none that the check has not painted, so that no picture can hold up the window.
    /// </summary>
    /// <exception cref="DataException">The picture is missing or is no drawing.</exception>
    internal static Picture? Ready(string name)
    {
        var check = App.Shared<PictureCheck>();
        return !check.Paints ? check._pictures.Of(name) : check._pictures.Known(name) is { IsMeasured: true } known
            ? known
            : null;
    }

    /// <summary>
    /// Finds every picture that the widgets below the roots name, so that a missing one is refused now. The check
    /// reads every picture that is there.
    /// </summary>
    /// <exception cref="DataException">A picture is missing.</exception>
    public static void Named(IEnumerable<SceneObject> roots)
    {
        var data = App.Platform.Data;
        foreach (var root in roots)
        {
            foreach (var sprite in root.GetAllInTree<Sprite>())
            {
                if (sprite.SpriteName != "") data.PathOf(Picture.FileOf(sprite.SpriteName));
            }

            foreach (var button in root.GetAllInTree<Button>())
            {
                if (button.DisabledSprite is { } name) data.PathOf(Picture.FileOf(name));
            }
        }
    }

    public void Dispose() => _ended.Cancel();

    /// <summary>Waits on a thread of its own, so that whatever the reader or the painter does, the deadline holds.</summary>
    private void Watch(TimeSpan deadline, Action<DataException> overran)
    {
        var ended = _ended.Token;
        var watchdog = new Thread(() =>
        {
            var over = WaitHandle.WaitAny([((IAsyncResult)_done.Task).AsyncWaitHandle, ended.WaitHandle], deadline);
            if (over != WaitHandle.WaitTimeout) return;
            var seconds = deadline.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);
            var overrun = new DataException(
                Picture.FileOf(Slowest() ?? "*"), $"reading and painting the pictures took more than {seconds} s");
            // Told first, so that a platform that ends here is not also refused by the frame that sees the check over.
            overran(overrun);
            _done.TrySetException(overrun);
        })
        {
            IsBackground = true,
            Name = "Picture deadline",
        };
        watchdog.Start();
    }

    /// <summary>The picture in hand for the longest, which is the one that held the check up.</summary>
    private string? Slowest() =>
        _inHand.IsEmpty ? null : _inHand.MinBy(each => each.Value).Key;
}
