using System.Security.Cryptography;
using System.Text;

namespace LootLane.Engine;

/// <summary>Another game holds the save. The message is fit to show as it is.</summary>
public sealed class SaveInUseException(string path)
    : Exception($"Another game is already running on the save {ShortPath.Of(path)}.");

/// <summary>
/// The save's path holds something other than a file, or is one that the system cannot name. The message is fit to
/// show as it is.
/// </summary>
public sealed class UnusableSaveException : Exception
{
    public UnusableSaveException(string path, string what)
        : base($"Progress cannot be kept in {ShortPath.Of(path)}: it is {what}, not a file.")
    {
    }

    private UnusableSaveException(string message) : base(message)
    {
    }

    /// <summary>The save, its folder or a file kept beside it has a name longer than the system allows.</summary>
    public static UnusableSaveException TooLong(string path) =>
        new($"Progress cannot be kept in {ShortPath.Of(path)}: the name is longer than the system allows.");
}

/// <summary>
/// Keeps the preferences in a JSON file. Snapshots are written off the main thread and replace the file in one step,
/// so a kill leaves the old one or the new one; the one before is kept as a backup. A link to the save is followed, so
/// that the file it names is the one kept up to date. The save itself is what a game holds, under every name it has,
/// so that nothing that lies beside it can keep a game from holding it.
/// </summary>
public sealed class FileStorage : IPreferenceStorage, IDisposable
{
    private const string TemporaryEnd = ".tmp";
    private const int RandomPart = 32, MostNameBytes = 255;

    private readonly string _path;
    private readonly string _temporaryStart;
    private readonly Action<string> _warn;
    private IReadOnlyDictionary<string, PreferenceValue> _latest;
    private IReadOnlyDictionary<string, PreferenceValue>? _unwritten;
    private Task _writing = Task.CompletedTask;
    private volatile bool _lastWriteFailed;

    // The save as it was found, and as last written, each held: a game that opens either through any name finds it
    // taken. Windows cannot replace a file that is held, so a game holds a name of the save there instead.
    private FileStream? _found, _written;
    private Mutex? _windowsHold;

    // Set while the file at the path is a damaged or an oversized one, which must be neither lost nor made the backup.
    private bool _damaged;
    private bool _tooLarge;
    private bool _keptAside;
    private string _outcome = "";
    private bool _withoutBackup;

    // The file at the path is the empty one that this game made to hold: it is no earlier save to keep as a backup.
    private bool _madeEmpty;

    /// <param name="warn">Hears of a damaged or unwritable save, possibly on another thread.</param>
    /// <exception cref="SaveInUseException">Another game holds the save.</exception>
    /// <exception cref="UnusableSaveException">
    /// The path holds a folder, a device, a pipe or a socket, or names what the system cannot.
    /// </exception>
    public FileStorage(string path, Action<string> warn)
    {
        (_path, _warn) = (FileNamedBy(Path.GetFullPath(path)), warn);
        _temporaryStart = TemporaryStartFor(Path.GetFileName(_path));
        try
        {
            _latest = HoldAndRead();
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            LetGo();
            throw new SaveInUseException(_path);
        }
        catch (PathTooLongException)
        {
            LetGo();
            throw UnusableSaveException.TooLong(_path);
        }
        catch
        {
            LetGo();
            throw;
        }

        if (Holds) RemoveLeftovers();
        if (_damaged) Write(_latest);
    }

    public bool LastWriteFailed => _lastWriteFailed;

    /// <summary>The file that is kept up to date, with any link to it followed.</summary>
    public string FilePath => _path;

    private string BackupPath => _path + ".bak";

    private string Folder => Path.GetDirectoryName(_path) ?? _path;

    private bool Holds => _found is not null || _written is not null || _windowsHold is not null;

    public IReadOnlyDictionary<string, PreferenceValue> Read() => _latest;

    public void Write(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        _latest = snapshot;
        var alreadyQueued = Interlocked.Exchange(ref _unwritten, snapshot) is not null;
        if (!alreadyQueued) _writing = _writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void WaitForWrites() => _writing.GetAwaiter().GetResult();

    public void Dispose()
    {
        WaitForWrites();
        LetGo();
    }

    /// <summary>
    /// A new name beside the save for a file of the game's own, hidden, that no one else uses: a game that holds the
    /// save later removes it, should this game be killed before it is renamed or removed.
    /// </summary>
    internal string NewTemporaryPath() =>
        Path.Combine(Folder, $"{_temporaryStart}{Guid.NewGuid():N}{TemporaryEnd}");

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsHeldByAnother(IOException failure)
    {
        const int linuxWouldBlock = 11, macWouldBlock = 35, windowsSharingViolation = unchecked((int)0x80070020);
        return failure.HResult is linuxWouldBlock or macWouldBlock or windowsSharingViolation;
    }

    /// <summary>
    /// The start of the names of the save's temporary files: the save's own name where it leaves room for the rest,
    /// which a person who finds one can tell, and otherwise a digest of it.
    /// </summary>
    private static string TemporaryStartFor(string save)
    {
        var start = $".{save}.";
        if (Encoding.UTF8.GetByteCount(start) + RandomPart + TemporaryEnd.Length <= MostNameBytes) return start;
        return $".{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(save)))[..16]}.";
    }

    private bool IsLeftover(string name) =>
        name.Length == _temporaryStart.Length + RandomPart + TemporaryEnd.Length
        && name.StartsWith(_temporaryStart, StringComparison.Ordinal)
        && name.EndsWith(TemporaryEnd, StringComparison.Ordinal)
        && !name.AsSpan(_temporaryStart.Length, RandomPart).ContainsAnyExcept("0123456789abcdef");

    /// <summary>
    /// Holds the save, and reads it. Where there is none yet, an empty one is made to hold, as nothing else can be at
    /// the save's name without making it unusable: two games that start together cannot both find it free.
    /// </summary>
    private Dictionary<string, PreferenceValue> HoldAndRead()
    {
        if (OperatingSystem.IsWindows()) HoldOnWindows();
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception failure) when (IsFileFailure(failure) && failure is not PathTooLongException)
        {
            // An unwritable folder does not stop the game; the first write reports it.
            return [];
        }

        using var others = RegularFile.HoldFolder(Folder);
        if (RegularFile.At(_path) == FileKind.Missing)
        {
            try
            {
                if (!RegularFile.CanHold || TryMakeEmpty()) return [];
            }
            catch (Exception failure) when (IsFileFailure(failure) && failure is not PathTooLongException)
            {
                return [];
            }
        }

        return ReadFound();
    }

    /// <summary>False when another game made the save first.</summary>
    private bool TryMakeEmpty()
    {
        var temporary = NewTemporaryPath();
        SaveFile.Write(temporary, new Dictionary<string, PreferenceValue>());
        FileStream? empty = null;
        try
        {
            empty = RegularFile.Hold(temporary);
            if (RegularFile.TryMove(temporary, _path))
            {
                (_found, _madeEmpty) = (empty, true);
                return true;
            }
        }
        catch
        {
            empty?.Dispose();
            File.Delete(temporary);
            throw;
        }

        empty.Dispose();
        File.Delete(temporary);
        return false;
    }

    /// <summary>A name that the system drops with the process, so that a killed game never blocks the next.</summary>
    private void HoldOnWindows()
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(_path.ToUpperInvariant()));
        var hold = new Mutex(initiallyOwned: false, $@"Local\LootLane.{Convert.ToHexStringLower(digest)}");
        try
        {
            if (!hold.WaitOne(0))
            {
                hold.Dispose();
                throw new SaveInUseException(_path);
            }
        }
        catch (AbandonedMutexException)
        {
            // Left by a game that was killed: it is this one's now.
        }

        _windowsHold = hold;
    }

    private void LetGo()
    {
        _written?.Dispose();
        _found?.Dispose();
        if (_windowsHold is not { } hold) return;
        try
        {
            hold.ReleaseMutex();
        }
        catch (ApplicationException)
        {
            // Held by a thread that has ended, which let go of it then.
        }

        hold.Dispose();
    }

    /// <summary>
    /// Removes the temporary files of this save that a killed game left. Only a file with no other name is removed,
    /// so that nothing else changes.
    /// </summary>
    private void RemoveLeftovers()
    {
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(Folder))
            {
                if (IsLeftover(Path.GetFileName(entry)) && RegularFile.IsSoleName(entry)) File.Delete(entry);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // They are left for a later game.
        }
    }

    /// <summary>The file that the path names, links followed: anything but a file or nothing yet is refused.</summary>
    private static string FileNamedBy(string path)
    {
        // A name that ends as a folder's does names a folder, once one is made for the save.
        if (Path.EndsInDirectorySeparator(path)) throw new UnusableSaveException(path, "a folder");
        var kind = RegularFile.At(path);
        if (kind == FileKind.Link)
        {
            try
            {
                path = File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
                kind = RegularFile.At(path);
            }
            catch (IOException)
            {
                throw new UnusableSaveException(path, "a link that cannot be followed");
            }
        }

        return kind switch
        {
            FileKind.Missing or FileKind.File => path,
            FileKind.Folder => throw new UnusableSaveException(path, "a folder"),
            FileKind.Pipe => throw new UnusableSaveException(path, "a named pipe"),
            FileKind.Socket => throw new UnusableSaveException(path, "a socket"),
            FileKind.Link => throw new UnusableSaveException(path, "a link that cannot be followed"),
            _ => throw new UnusableSaveException(path, "a device"),
        };
    }

    /// <summary>Reads the save and holds it. A damaged one is left where it is until it can be kept aside.</summary>
    private Dictionary<string, PreferenceValue> ReadFound()
    {
        try
        {
            _found = RegularFile.Hold(_path);
            _tooLarge = _found.Length > SaveFile.MaxBytes;
            var values = SaveFile.TryRead(_found);

            // Windows would refuse to replace a file that is held open.
            if (!RegularFile.CanHold)
            {
                _found.Dispose();
                _found = null;
            }

            if (values is not null) return values;
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new SaveInUseException(_path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // Unreadable, or swapped for something else since it was looked at: damaged.
        }

        _damaged = true;
        var backup = SaveFile.TryRead(BackupPath);
        _outcome = backup is null ? "starting afresh" : "using its backup";
        return backup ?? [];
    }

    private void WriteNewest()
    {
        var snapshot = Interlocked.Exchange(ref _unwritten, null)!;
        try
        {
            if (_damaged && !_keptAside) KeepAside();
            ReplaceSave(snapshot);
            _lastWriteFailed = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            if (!_lastWriteFailed) _warn(_damaged && !_keptAside
                ? $"The save {ShortPath.Of(_path)} {Fault} and cannot be kept aside, so it is left as it is, "
                    + $"{_outcome} and saving nothing until it can be: {Reason(failure)}"
                : $"Progress cannot be saved to {ShortPath.Of(_path)}: {Reason(failure)}");
            _lastWriteFailed = true;
        }
    }

    private string Fault => _tooLarge ? $"is too large (over {SaveFile.MaxBytes >> 20} MB)" : "is damaged";

    /// <summary>
    /// Gives the damaged save a name of its own that is free, in one step: nothing is copied, so that it costs no room
    /// and a kill leaves it whole under one name or the other.
    /// </summary>
    private void KeepAside()
    {
        // Only the file that was found, and never what was put at its name since.
        if (RegularFile.At(_path) != FileKind.File) throw new IOException($"{_path} is not an ordinary file.");
        var kind = _tooLarge ? "too-large" : "damaged";
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{_path}.{kind}{n}")
            .First(name => RegularFile.At(name) == FileKind.Missing && RegularFile.TryMove(_path, name));

        _keptAside = true;
        _lastWriteFailed = false;
        _warn($"The save {ShortPath.Of(_path)} {Fault}: keeping it as {ShortPath.Of(Path.GetFileName(aside))} and "
            + $"{_outcome}.");
    }

    private void ReplaceSave(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        // Made under a name of its own that nothing can hold yet, so whatever lies beside the save can neither stop
        // the write nor lead it elsewhere, and is never touched. It is held before it takes the save's name, so that
        // the save is held at every moment.
        var temporary = NewTemporaryPath();
        SaveFile.Write(temporary, snapshot);
        FileStream? written = null;
        try
        {
            written = RegularFile.TryShare(temporary);
            if (!_damaged && !_madeEmpty && RegularFile.At(_path) == FileKind.File) KeepBackup();
            File.Move(temporary, _path, overwrite: true);
        }
        catch
        {
            written?.Dispose();
            File.Delete(temporary);
            throw;
        }

        (_damaged, _madeEmpty) = (false, false);
        _written?.Dispose();
        _written = written;
    }

    /// <summary>
    /// Gives the save about to be replaced the backup's name. Only an earlier backup is replaced: anything else at the
    /// name is no backup, and is left as it is while progress is saved without one.
    /// </summary>
    private void KeepBackup()
    {
        try
        {
            var name = ShortPath.Of(Path.GetFileName(BackupPath));
            var kind = RegularFile.At(BackupPath);
            if (kind is not (FileKind.Missing or FileKind.File))
                throw new IOException($"{name} is not an ordinary file.");
            if (kind == FileKind.File && !RegularFile.IsSoleName(BackupPath, alsoMayBe: _path))
                throw new IOException($"{name} is not the game's own: the file has another name too.");
            if (kind == FileKind.File) File.Delete(BackupPath);
            RegularFile.Link(_path, BackupPath);
            _withoutBackup = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            if (!_withoutBackup)
            {
                _warn($"Progress is saved to {ShortPath.Of(_path)} without a backup of the save before: "
                    + Reason(failure));
            }

            _withoutBackup = true;
        }
    }

    /// <summary>
    /// Why a file could not be made or changed, with the paths that the system names cut short, in one line.
    /// </summary>
    private string Reason(Exception failure) => ShortPath.Escape(
        failure.Message.Replace(_path, ShortPath.Of(_path)).Replace(Folder, ShortPath.Of(Folder)));
}
