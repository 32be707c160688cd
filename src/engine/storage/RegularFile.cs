using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace LootLane.Engine;

internal enum FileKind { Missing, File, Folder, Link, Device, Pipe, Socket }

/// <summary>
/// Tells what a path holds, and opens only ordinary files: opening a pipe would wait for a writer, and a device may
/// never end or may be replaced by what is written to its name.
/// </summary>
internal static class RegularFile
{
    /// <summary>What is at the path itself: a link at its end is not followed.</summary>
    public static FileKind At(string path)
    {
        if (OperatingSystem.IsLinux()) return Linux.KindAt(path);

        // Elsewhere the system's file API cannot tell a device from a file.
        if (new FileInfo(path).LinkTarget is not null) return FileKind.Link;
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;
    }

    /// <summary>What the path names, a link at its end followed.</summary>
    public static FileKind Behind(string path)
    {
        if (OperatingSystem.IsLinux()) return Linux.KindBehind(path);
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;
    }

    /// <summary>The path with every link along it followed, or null when it leads nowhere.</summary>
    public static string? RealPath(string path)
    {
        if (OperatingSystem.IsLinux()) return Linux.RealPath(path);
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? Path.GetFullPath(path);
        return Path.Exists(target) ? target : null;
    }

    /// <summary>Opens an ordinary file to read, without waiting. Anything else at the path is an IOException.</summary>
    public static FileStream OpenToRead(string path) =>
        OperatingSystem.IsLinux()
            ? Linux.OpenToRead(path)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    /// <summary>
    /// Opens an ordinary file and holds it, so that a game that tries the same under any of its names finds it taken
    /// (an IOException), while readers are let in. Holding it takes two steps: see <see cref="HoldFolder"/>.
    /// </summary>
    public static FileStream Hold(string path)
    {
        if (!OperatingSystem.IsLinux()) new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        var file = OpenToRead(path);
        try
        {
            if (OperatingSystem.IsLinux()) Linux.Hold(file, path);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Holds a file as <see cref="Hold"/> does, without first making sure that no one else holds it. Null when it
    /// cannot be opened, and on Windows, which would refuse to replace a file that is held.
    /// </summary>
    public static FileStream? TryShare(string path)
    {
        if (!CanHold) return null;
        try
        {
            var file = OpenToRead(path);
            if (OperatingSystem.IsLinux()) Linux.Share(file);
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Holds the folder while a game makes sure that no other holds a save in it, and holds that save: the two steps
    /// of <see cref="Hold"/> are then never taken by two games at once. Null where the folder cannot be held, or where
    /// another process keeps it held for longer than a game takes.
    /// </summary>
    public static IDisposable? HoldFolder(string folder)
    {
        if (!CanHold) return null;
        try
        {
            return FolderHold.Take(folder);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether a file can be held while it is renamed and replaced: everywhere but on Windows.</summary>
    public static bool CanHold => !OperatingSystem.IsWindows();

    /// <summary>Gives the file a second name, which must be free: a copy where the file system cannot.</summary>
    public static void Link(string path, string name)
    {
        if (!OperatingSystem.IsLinux() || !Linux.TryLink(path, name)) File.Copy(path, name);
    }

    /// <summary>
    /// Renames the file, in one step, to a name that must be free: false, and nothing changed, when anything at all is
    /// at that name, even a link that leads nowhere.
    /// </summary>
    public static bool TryMove(string path, string name)
    {
        if (OperatingSystem.IsLinux()) return Linux.TryMove(path, name);
        if (At(name) != FileKind.Missing) return false;
        try
        {
            File.Move(path, name, overwrite: false);
            return true;
        }
        catch (IOException) when (At(name) != FileKind.Missing)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether the path, a link at its end not followed, is an ordinary file that has no other name, or is the file
    /// named <paramref name="alsoMayBe"/>: replacing or removing it then changes nothing else. Where the system cannot
    /// tell the names of a file, an ordinary file is taken to have one.
    /// </summary>
    public static bool IsSoleName(string path, string? alsoMayBe = null)
    {
        if (!OperatingSystem.IsLinux()) return At(path) == FileKind.File;
        var status = Linux.StatusAt(path);
        if (status is not { Kind: FileKind.File } found) return false;
        return found.Names == 1 || alsoMayBe is not null && Linux.StatusAt(alsoMayBe) is { } other
            && (other.Device, other.Inode) == (found.Device, found.Inode);
    }

    /// <summary>
    /// The name of an entry of the folder as a message shows it: where the system handed it over with bytes that are
    /// not UTF-8 replaced, those bytes, each as \xNN.
    /// </summary>
    public static string NameAsShown(string folder, string name)
    {
        if (!OperatingSystem.IsLinux()) return name;
        var found = Linux.NamesIn(folder).FirstOrDefault(bytes => Lossy.GetString(bytes) == name);
        return found is null ? name : Escaped(found);
    }

    private static readonly UTF8Encoding Lossy = new(encoderShouldEmitUTF8Identifier: false);

    private static string Escaped(byte[] name)
    {
        var shown = new StringBuilder();
        for (var at = 0; at < name.Length;)
        {
            if (Rune.DecodeFromUtf8(name.AsSpan(at), out var rune, out var length) == OperationStatus.Done)
                shown.Append(rune.ToString());
            else
                foreach (var odd in name.AsSpan(at, length)) shown.Append($"\\x{odd:X2}");
            at += length;
        }

        return shown.ToString();
    }

    private static class Linux
    {
        private const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
        private const uint WantType = 0x1, WantNames = 0x4, WantInode = 0x100;
        private const int NoReplace = 1, NameTaken = 17, NotSupported = 22;
        private const int ReadOnly = 0, NoTerminal = 0x100, NoWait = 0x800, CloseOnExec = 0x80000;
        private const int Shared = 1, Exclusive = 2, NoBlock = 4, LetGo = 8;
        private const int StatusSize = 256, NamesOffset = 16, ModeOffset = 28, InodeOffset = 32, DeviceOffset = 136;

        public static FileKind KindAt(string path)
        {
            // A path that cannot be looked at cannot be read either, and writing to it reports why.
            var status = new byte[StatusSize];
            return statx(AtCurrentFolder, path, AtNoFollow, WantType, status) == 0 ? KindOf(status) : FileKind.Missing;
        }

        public static FileKind KindBehind(string path)
        {
            var status = new byte[StatusSize];
            return statx(AtCurrentFolder, path, 0, WantType, status) == 0 ? KindOf(status) : FileKind.Missing;
        }

        public static string? RealPath(string path)
        {
            var resolved = realpath(path, IntPtr.Zero);
            if (resolved == IntPtr.Zero) return null;
            try
            {
                return Marshal.PtrToStringUTF8(resolved);
            }
            finally
            {
                free(resolved);
            }
        }

        public static FileStream OpenToRead(string path)
        {
            var handle = new SafeFileHandle(open(path, ReadOnly | NoTerminal | NoWait | CloseOnExec), ownsHandle: true);
            if (handle.IsInvalid) throw Failure(path);

            // What was looked at a moment ago may have been swapped: only the opened file's own kind is sure.
            var status = new byte[StatusSize];
            var kind = statx(handle.DangerousGetHandle().ToInt32(), "", AtEmptyPath, WantType, status) == 0
                ? KindOf(status)
                : FileKind.Missing;
            if (kind == FileKind.File) return new Opened(handle);
            handle.Dispose();
            throw new IOException($"{path} is not an ordinary file.");
        }

        public static (FileKind Kind, uint Names, ulong Inode, ulong Device)? StatusAt(string path)
        {
            var status = new byte[StatusSize];
            if (statx(AtCurrentFolder, path, AtNoFollow, WantType | WantNames | WantInode, status) != 0) return null;
            var device = (ulong)BitConverter.ToUInt32(status, DeviceOffset) << 32
                | BitConverter.ToUInt32(status, DeviceOffset + 4);
            var inode = BitConverter.ToUInt64(status, InodeOffset);
            return (KindOf(status), BitConverter.ToUInt32(status, NamesOffset), inode, device);
        }

        /// <summary>Taken whole for a moment, then shared, so that readers are let in and no second game is.</summary>
        public static void Hold(FileStream file, string path)
        {
            if (flock(DescriptorOf(file), Exclusive | NoBlock) != 0) throw Failure(path);
            Share(file);
        }

        public static void Share(FileStream file) => flock(DescriptorOf(file), Shared | NoBlock);

        /// <summary>The names of the folder's entries as the bytes that the system keeps.</summary>
        public static List<byte[]> NamesIn(string folder)
        {
            // Where the name starts in an entry as the C library gives it, on a 64-bit system.
            const int nameOffset = 19;
            List<byte[]> names = [];
            if (!Environment.Is64BitProcess) return names;
            var listing = opendir(folder);
            if (listing == IntPtr.Zero) return names;
            try
            {
                for (var entry = readdir(listing); entry != IntPtr.Zero; entry = readdir(listing))
                {
                    var name = entry + nameOffset;
                    var length = 0;
                    while (Marshal.ReadByte(name, length) != 0) length++;
                    var bytes = new byte[length];
                    Marshal.Copy(name, bytes, 0, length);
                    names.Add(bytes);
                }
            }
            finally
            {
                _ = closedir(listing);
            }

            return names;
        }

        public static bool TryLink(string path, string name) => link(path, name) == 0;

        public static bool TryMove(string path, string name)
        {
            if (renameat2(AtCurrentFolder, path, AtCurrentFolder, name, NoReplace) == 0) return true;
            var error = Marshal.GetLastPInvokeError();
            if (error == NameTaken) return false;
            if (error != NotSupported) throw Failure(path, error);

            // A file system that cannot rename without replacing: a second name, then the first let go. A kill between
            // the two leaves both names, and the file whole under each.
            if (link(path, name) != 0)
            {
                error = Marshal.GetLastPInvokeError();
                return error == NameTaken ? false : throw Failure(path, error);
            }

            File.Delete(path);
            return true;
        }

        private static int DescriptorOf(FileStream file) => file.SafeFileHandle.DangerousGetHandle().ToInt32();

        private static IOException Failure(string path) => Failure(path, Marshal.GetLastPInvokeError());

        private static IOException Failure(string path, int error)
        {
            const int nameTooLong = 36;
            var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            return error == nameTooLong ? new PathTooLongException(message) : new IOException(message, error);
        }

        private static FileKind KindOf(byte[] status) =>
            (BitConverter.ToUInt16(status, ModeOffset) & 0xF000) switch
            {
                0x8000 => FileKind.File,
                0x4000 => FileKind.Folder,
                0xA000 => FileKind.Link,
                0x1000 => FileKind.Pipe,
                0xC000 => FileKind.Socket,
                _ => FileKind.Device,
            };

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern IntPtr realpath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, IntPtr resolved);

        [DllImport("libc", SetLastError = true)]
        private static extern int renameat2(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int toFolder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string name, uint flags);

        [DllImport("libc", SetLastError = true)]
        private static extern IntPtr opendir([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

        [DllImport("libc")]
        private static extern IntPtr readdir(IntPtr listing);

        [DllImport("libc")]
        private static extern int closedir(IntPtr listing);

        [DllImport("libc")]
        private static extern void free(IntPtr memory);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(int descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        private static extern int link(
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

        /// <summary>
        /// A file opened here, which lets go of any hold on it before it is closed. The hold belongs to the open file,
        /// which a process that another thread is starting shares until it runs its program: closing the descriptor
        /// alone would leave the file held by that process for a moment, and a game that opens it then finds it taken.
        /// </summary>
        private sealed class Opened(SafeFileHandle handle) : FileStream(handle, FileAccess.Read)
        {
            private readonly SafeFileHandle _handle = handle;

            protected override void Dispose(bool disposing)
            {
                if (disposing && !_handle.IsClosed) flock(_handle.DangerousGetHandle().ToInt32(), LetGo);
                base.Dispose(disposing);
            }
        }
    }

    /// <summary>A hold on a folder, which the system drops with the process.</summary>
    private sealed class FolderHold : IDisposable
    {
        private const int Exclusive = 2, NoBlock = 4, LetGo = 8;
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

        private readonly int _descriptor;

        private FolderHold(int descriptor) => _descriptor = descriptor;

        // Read only, never waiting, only a folder, and closed when another program starts.
        private static int Flags => OperatingSystem.IsLinux() ? 0x800 | 0x10000 | 0x80000 : 0x4 | 0x100000 | 0x1000000;

        public static FolderHold? Take(string folder)
        {
            var descriptor = open(folder, Flags);
            if (descriptor < 0) return null;
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (flock(descriptor, Exclusive | NoBlock) != 0)
            {
                if (waited.Elapsed > Patience)
                {
                    close(descriptor);
                    return null;
                }

                Thread.Sleep(5);
            }

            return new FolderHold(descriptor);
        }

        public void Dispose()
        {
            flock(_descriptor, LetGo);
            close(_descriptor);
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(int descriptor, int operation);

        [DllImport("libc")]
        private static extern int close(int descriptor);
    }
}
