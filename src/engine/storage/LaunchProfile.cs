using System.Runtime;

namespace LootLane.Engine;

/// <summary>
/// Much of a launch is still compiling. The runtime notes what it compiled, and the next launch does that beforehand on
/// another core. The notes are kept beside the save, the one folder that the game writes in. The runtime writes them to
/// the name it read them from, following a link there and writing through any other name of that file, so it is given
/// a copy under a name of the game's own, which takes the notes' name as the game quits. Where anything but a file with
/// one name is at the notes' name, the game does without them.
/// </summary>
public sealed class LaunchProfile : IDisposable
{
    public const string Name = "launch.profile";

    // The notes of a launch are a few hundred kilobytes: anything far larger is no notes of the game's.
    private const int MostBytes = 16 << 20;

    private readonly string _path, _own;
    private bool _recording;

    public LaunchProfile(FileStorage storage)
    {
        _path = Path.Combine(Path.GetDirectoryName(storage.FilePath)!, Name);
        _own = storage.NewTemporaryPath();
        try
        {
            if (!IsFree(_path)) return;
            if (RegularFile.At(_path) == FileKind.File) CopyNotes();
            ProfileOptimization.SetProfileRoot(Path.GetDirectoryName(_own)!);
            ProfileOptimization.StartProfile(Path.GetFileName(_own));
            _recording = true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            RemoveOwn();
        }
    }

    /// <summary>Has the runtime write the notes, and gives them their name.</summary>
    public void Dispose()
    {
        if (!_recording) return;
        _recording = false;
        ProfileOptimization.StartProfile(null);
        try
        {
            if (IsFree(_path) && RegularFile.IsSoleName(_own)) File.Move(_own, _path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The next launch goes without them.
        }

        RemoveOwn();
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Nothing is at the path, or a file that can be replaced without changing anything else.</summary>
    private static bool IsFree(string path) =>
        RegularFile.At(path) == FileKind.Missing || RegularFile.IsSoleName(path);

    private void CopyNotes()
    {
        using var notes = RegularFile.OpenToRead(_path);
        if (notes.Length > MostBytes) return;
        using var copy = new FileStream(_own, FileMode.CreateNew, FileAccess.Write);
        notes.CopyTo(copy);
    }

    private void RemoveOwn()
    {
        try
        {
            if (RegularFile.IsSoleName(_own)) File.Delete(_own);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // A later game that holds the save removes it.
        }
    }
}
