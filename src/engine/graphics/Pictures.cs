using System.Collections.Concurrent;
using System.Diagnostics;

namespace LootLane.Engine;

/// <summary>The pictures of a data folder, each read once and kept. Any thread may paint them.</summary>
internal sealed class Pictures(DataFolder data)
{
    private const string Folder = "pictures", Extension = ".svg";

    /// <summary>The pictures of the loading screen, which is drawn while the others are checked.</summary>
    private const string First = "loading/";

    // Reading one costs more than painting it, so every size and every game of the folder shares the one reading.
    private readonly ConcurrentDictionary<string, Lazy<Picture>> _read = new();

    /// <param name="name">Its path below data/pictures, without the extension.</param>
    /// <exception cref="DataException">The file is missing or is no drawing.</exception>
    public Picture Of(string name) =>
        (_read.TryGetValue(name, out var known) ? known : _read.GetOrAdd(name, Read)).Value;

    private Lazy<Picture> Read(string name) => new(() => new Picture(data, name));

    /// <summary>The picture if it has been read already, without waiting for a reading under way.</summary>
    public Picture? Known(string name) =>
        _read.TryGetValue(name, out var known) && known.IsValueCreated ? known.Value : null;

    /// <summary>
    /// Reads every picture of the folder, its subfolders included, on threads of their own, and paints each once if
    /// asked. The first refusal ends the check at once, though a picture in hand elsewhere may still be under way.
    /// </summary>
    /// <param name="inHand">The pictures being read or painted, with the time at which each was taken up.</param>
    /// <param name="painting">The size to paint each at, or null to only read them.</param>
    public void CheckAll(int threads, (int Width, int Height)? painting, ConcurrentDictionary<string, long> inHand,
        TaskCompletionSource done, CancellationToken ended)
    {
        ConcurrentQueue<string> names;
        try
        {
            names = new(data.List(Folder, $"*{Extension}", withSubfolders: true)
                .Select(file => file[(Folder.Length + 1)..^Extension.Length])
                .OrderBy(name => !name.StartsWith(First, StringComparison.Ordinal)));
        }
        catch (DataException refusal)
        {
            done.SetException(refusal);
            return;
        }

        var left = threads;
        for (var thread = 0; thread < threads; thread++)
        {
            new Thread(Work) { IsBackground = true, Name = "Picture check" }.Start();
        }

        void Work()
        {
            using var strip = painting is { } size ? Picture.NewStrip(size.Width) : null;
            try
            {
                while (!done.Task.IsCompleted && !ended.IsCancellationRequested && names.TryDequeue(out var name))
                {
                    inHand[name] = Stopwatch.GetTimestamp();
                    var picture = Of(name);
                    if (strip is not null) picture.Measure(strip, painting!.Value.Height);
                    inHand.TryRemove(name, out _);
                }

                if (Interlocked.Decrement(ref left) == 0) done.TrySetResult();
            }
            catch (Exception failure)
            {
                done.TrySetException(failure);
            }
        }
    }
}
