using System.Runtime.InteropServices;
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
    /// (an IOException), while readers are let in.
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
        if (OperatingSystem.IsWindows()) return null;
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

    /// <summary>Gives the file a second name, which must be free: a copy where the file system cannot.</summary>
    public static void Link(string path, string name)
    {
        if (!OperatingSystem.IsLinux() || !Linux.TryLink(path, name)) File.Copy(path, name);
    }

    private static class Linux
    {
        private const int AtCurrentFolder = -100, AtNoFollow = 0x100, AtEmptyPath = 0x1000;
        private const uint WantType = 0x1;
        private const int ReadOnly = 0, NoTerminal = 0x100, NoWait = 0x800, CloseOnExec = 0x80000;
        private const int Shared = 1, Exclusive = 2, NoBlock = 4, LetGo = 8;
        private const int StatusSize = 256, ModeOffset = 28;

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

        /// <summary>Taken whole for a moment, then shared, so that readers are let in and a second game is not.</summary>
        public static void Hold(FileStream file, string path)
        {
            if (flock(DescriptorOf(file), Exclusive | NoBlock) != 0) throw Failure(path);
            Share(file);
        }

        public static void Share(FileStream file) => flock(DescriptorOf(file), Shared | NoBlock);

        public static bool TryLink(string path, string name) => link(path, name) == 0;

        private static int DescriptorOf(FileStream file) => file.SafeFileHandle.DangerousGetHandle().ToInt32();

        private static IOException Failure(string path)
        {
            var error = Marshal.GetLastPInvokeError();
            return new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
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
}
