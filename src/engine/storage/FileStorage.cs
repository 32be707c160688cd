namespace LootLane.Engine;

/// <summary>Another game holds the save. The message is fit to show as it is.</summary>
public sealed class SaveInUseException(string path) : Exception($"Another game is already running on the save {path}.");

/// <summary>
/// Keeps the preferences in a JSON file. Snapshots are written off the main thread and replace the file in one step,
/// so a kill leaves the old one or the new one; the one before is kept as a backup.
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

    // Set while the file at the path is a damaged one, which must be neither lost nor made the backup.
    private string? _asidePath;

    /// <param name="warn">Hears of a damaged or unwritable save, possibly on another thread.</param>
    /// <exception cref="SaveInUseException">Another game holds the save.</exception>
    public FileStorage(string path, Action<string> warn)
    {
        (_path, _warn) = (Path.GetFullPath(path), warn);
        try
        {
            TakeLock();
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new SaveInUseException(_path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // An unwritable folder does not stop the game; the first write reports it.
        }

        _latest = File.Exists(_path) ? SaveFile.TryRead(_path) ?? Recover() : [];
        if (_asidePath is not null) Write(_latest);
    }

    public bool LastWriteFailed => _lastWriteFailed;

    private string BackupPath => _path + ".bak";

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
        Directory.CreateDirectory(Path.GetDirectoryName(_path) ?? _path);
        _lock ??= new FileStream(_path + ".lock", FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private Dictionary<string, PreferenceValue> Recover()
    {
        _asidePath = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{_path}.damaged{n}").First(name => !Path.Exists(name));
        var backup = SaveFile.TryRead(BackupPath);
        var outcome = backup is null ? "starting afresh" : "using its backup";
        _warn($"The save {_path} is damaged: keeping it as {Path.GetFileName(_asidePath)} and {outcome}.");
        return backup ?? [];
    }

    private void WriteNewest()
    {
        var snapshot = Interlocked.Exchange(ref _unwritten, null)!;
        try
        {
            TakeLock();
            ReplaceSave(snapshot);
            _lastWriteFailed = false;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            if (!_lastWriteFailed) _warn($"Progress cannot be saved to {_path}: {failure.Message}");
            _lastWriteFailed = true;
        }
    }

    private void ReplaceSave(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        var temporary = _path + ".tmp";
        SaveFile.Write(temporary, snapshot);
        if (!File.Exists(_path))
        {
            File.Move(temporary, _path);
        }
        else if (_asidePath is null)
        {
            File.Replace(temporary, _path, BackupPath);
        }
        else
        {
            File.Copy(_path, _asidePath, overwrite: true);
            File.Move(temporary, _path, overwrite: true);
        }

        _asidePath = null;
    }
}
