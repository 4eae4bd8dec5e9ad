using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Homeward.Engine.Storage;

/// <summary>
/// What .NET cannot ask of a data file on Linux: to open it without waiting, as opening a named pipe waits for a writer for ever,
/// what kind of entry it is, and who owns it.
/// </summary>
internal static partial class LinuxFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int NewFileMode = 0b110_110_110;

    private const int GetFlags = 3;
    private const int SetFlags = 4;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint TypeModeAndOwner = 0x1 | 0x2 | 0x8;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int StickyBit = 0x200;

    private const int NotPermitted = 1;
    private const int NoEntry = 2;
    private const int NoSuchDevice = 6;
    private const int WouldBlock = 11;
    private const int Denied = 13;
    private const int Exists = 17;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int Loop = 40;

    /// <summary>
    /// Opens a regular file, or the one a link leads to. Nothing here waits: a named pipe is opened without waiting for its other
    /// end, found not to be a file, and closed again. Where <paramref name="create"/>, a missing file is created, but never the
    /// missing end of a link.
    /// </summary>
    /// <exception cref="NotAFileException">Something else stands at the path.</exception>
    public static SafeFileHandle Open(string path, FileAccess access, bool create)
    {
        var use = access switch { FileAccess.Read => ReadOnly, FileAccess.Write => WriteOnly, _ => ReadWrite };
        var flags = use | NonBlocking | CloseOnExec;
        var descriptor = OpenFile(path, flags, 0);
        var error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        if (error == NoEntry && create && !Path.Exists(path))
        {
            // Exclusive creation follows no link, and fails where anything came to stand at the path meanwhile.
            descriptor = OpenFile(path, flags | Create | Exclusive, NewFileMode);
            error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            if (error == Exists)
            {
                descriptor = OpenFile(path, flags, 0);
                error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            }
        }

        if (descriptor < 0)
            throw ErrorOf(error, path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            // A system that refuses the call is taken at its word that it opened a file.
            if (Status(descriptor, "", EmptyPath, TypeModeAndOwner, out var status) == 0 && (status.Mode & TypeBits) != RegularType)
                throw new NotAFileException(path);

            // The flag does nothing to a regular file, but .NET would take the handle for one opened to be used asynchronously.
            _ = Control(descriptor, SetFlags, Control(descriptor, GetFlags, 0) & ~NonBlocking);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Takes the lock that .NET takes for <see cref="FileShare.None"/>, so that old and new builds keep each other out.</summary>
    /// <exception cref="IOException">Another process holds it.</exception>
    public static void Lock(SafeFileHandle handle, string path)
    {
        if (LockFile((int)handle.DangerousGetHandle(), LockExclusive | LockNoWait) < 0)
            throw ErrorOf(Marshal.GetLastPInvokeError(), path);
    }

    /// <summary>
    /// Whether this user may rename the entry at the path, a link itself rather than what it leads to, within its folder: a user may
    /// not rename another's file in a folder with the sticky bit that a third user owns. Null where the system will not say.
    /// </summary>
    public static bool? MayRename(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (Status(CurrentFolder, path, NoFollow, TypeModeAndOwner, out var entry) != 0
            || Status(CurrentFolder, folder, 0, TypeModeAndOwner, out var parent) != 0)
        {
            return null;
        }

        var user = EffectiveUser();
        return Environment.IsPrivilegedProcess || (parent.Mode & StickyBit) == 0 || entry.Owner == user || parent.Owner == user;
    }

    private static Exception ErrorOf(int error, string path) => error switch
    {
        NoEntry when Path.Exists(path) => new NotAFileException(path),
        NoEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
        NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        Loop or NoSuchDevice or IsAFolder => new NotAFileException(path),
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        WouldBlock => new IOException($"The process cannot access the file '{path}' because it is being used by another process.", error),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int descriptor, int command, int argument);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, out FileStatus status);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();

    /// <summary>The start of the kernel's <c>struct statx</c>, which has the same layout on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(20)]
        public uint Owner;

        [FieldOffset(28)]
        public ushort Mode;
    }
}
