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
/// that the file it names is the one kept up to date, and every name of one save shares its lock.
/// </summary>
public sealed class FileStorage : IPreferenceStorage, IDisposable
{
    private readonly string _path;
    private readonly Action<string> _warn;
    private IReadOnlyDictionary<string, PreferenceValue> _latest;
    private IReadOnlyDictionary<string, PreferenceValue>? _unwritten;
    private Task _writing = Task.CompletedTask;
    private FileStream? _lock;
    private volatile bool _lastWriteFailed;

    // The save as it was found, and as last written: a game that opens either through another name finds it held.
    private FileStream? _found, _written;

    // Set while the file at the path is a damaged one, which must be neither lost nor made the backup.
    private bool _damaged;
    private bool _keptAside;
    private string _outcome = "";
    private bool _withoutBackup;

    /// <param name="warn">Hears of a damaged or unwritable save, possibly on another thread.</param>
    /// <exception cref="SaveInUseException">Another game holds the save.</exception>
    /// <exception cref="UnusableSaveException">
    /// The path holds a folder, a device, a pipe or a socket, or names what the system cannot.
    /// </exception>
    public FileStorage(string path, Action<string> warn)
    {
        (_path, _warn) = (FileNamedBy(Path.GetFullPath(path)), warn);

        // The save is held first, so that a game refused through another name of it leaves nothing behind.
        _latest = RegularFile.At(_path) == FileKind.Missing ? [] : ReadFound();
        try
        {
            TakeLock();
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            _found?.Dispose();
            throw new SaveInUseException(_path);
        }
        catch (PathTooLongException)
        {
            _found?.Dispose();
            throw UnusableSaveException.TooLong(_path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // An unwritable folder does not stop the game; the first write reports it.
        }

        if (_damaged) Write(_latest);
    }

    public bool LastWriteFailed => _lastWriteFailed;

    /// <summary>The file that is kept up to date, with any link to it followed.</summary>
    public string FilePath => _path;

    private string BackupPath => _path + ".bak";

    private string Folder => Path.GetDirectoryName(_path) ?? _path;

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
        _written?.Dispose();
        _found?.Dispose();
        _lock?.Dispose();
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static bool IsHeldByAnother(IOException failure)
    {
        const int linuxWouldBlock = 11, macWouldBlock = 35, windowsSharingViolation = unchecked((int)0x80070020);
        return failure.HResult is linuxWouldBlock or macWouldBlock or windowsSharingViolation;
    }

    /// <summary>The system drops the lock with the process, so a killed game never blocks the next.</summary>
    private void TakeLock()
    {
        if (_lock is not null) return;
        Directory.CreateDirectory(Folder);

        // Opening a pipe would wait for a writer, and a link would lead elsewhere.
        var name = _path + ".lock";
        if (RegularFile.At(name) is not (FileKind.Missing or FileKind.File))
            throw new IOException($"{name} is not an ordinary file.");
        _lock = new FileStream(name, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    /// <summary>The file that the path names, links followed: anything but a file or nothing yet is refused.</summary>
    private static string FileNamedBy(string path)
    {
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
            var values = SaveFile.TryRead(_found);

            // Windows would refuse to replace a file that is held open.
            if (OperatingSystem.IsWindows()) _found.Dispose();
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
            TakeLock();
            if (_damaged && !_keptAside) KeepAside();
            ReplaceSave(snapshot);
            _lastWriteFailed = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            if (!_lastWriteFailed) _warn(_damaged && !_keptAside
                ? $"The save {ShortPath.Of(_path)} is damaged and cannot be kept aside, so it is left as it is, "
                    + $"{_outcome} and saving nothing until it can be: {Reason(failure)}"
                : $"Progress cannot be saved to {ShortPath.Of(_path)}: {Reason(failure)}");
            _lastWriteFailed = true;
        }
    }

    /// <summary>Copies the damaged save to a name of its own, and says so once the copy is whole on the disk.</summary>
    private void KeepAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{_path}.damaged{n}").First(name => !Path.Exists(name));
        using (var damaged = RegularFile.OpenToRead(_path))
        {
            var copy = new FileStream(aside, FileMode.CreateNew, FileAccess.Write);
            try
            {
                using (copy)
                {
                    damaged.CopyTo(copy);
                    copy.Flush(flushToDisk: true);
                }
            }
            catch
            {
                File.Delete(aside);
                throw;
            }
        }

        _keptAside = true;
        _lastWriteFailed = false;
        _warn($"The save {ShortPath.Of(_path)} is damaged: keeping it as {ShortPath.Of(Path.GetFileName(aside))} and "
            + $"{_outcome}.");
    }

    private void ReplaceSave(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        // Made under a name of its own that nothing can hold yet, so whatever lies beside the save can neither stop
        // the write nor lead it elsewhere, and is never touched.
        var temporary = Path.Combine(Folder, $".{Guid.NewGuid():N}.tmp");
        SaveFile.Write(temporary, snapshot);
        try
        {
            if (!_damaged && RegularFile.At(_path) == FileKind.File) KeepBackup();
            File.Move(temporary, _path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }

        _damaged = false;
        _written?.Dispose();
        _written = RegularFile.TryShare(_path);
    }

    /// <summary>
    /// Gives the save about to be replaced the backup's name. Only an earlier backup is replaced: anything else at the
    /// name is no backup, and is left as it is while progress is saved without one.
    /// </summary>
    private void KeepBackup()
    {
        try
        {
            var kind = RegularFile.At(BackupPath);
            if (kind is not (FileKind.Missing or FileKind.File))
                throw new IOException($"{ShortPath.Of(Path.GetFileName(BackupPath))} is not an ordinary file.");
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

    /// <summary>Why a file could not be made or changed, with the paths that the system names cut short.</summary>
    private string Reason(Exception failure) =>
        failure.Message.Replace(_path, ShortPath.Of(_path)).Replace(Folder, ShortPath.Of(Folder));
}
