using System.Runtime.InteropServices;

namespace Homeward.Server.Storage;

/// <summary>
/// Tells a regular file from what else can stand at a database's path: SQLite would open a named pipe and wait on it for ever,
/// and read a device as an endless file.
/// </summary>
internal static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int NoEntry = 2;
    private const int NotAFolder = 20;
    private const int Loop = 40;

    /// <summary>
    /// Whether a regular file, a link to one, or nothing stands at the path, rather than a pipe, a device, a link to nothing or a loop
    /// of links. A folder is left to SQLite, which refuses it. Elsewhere than on Linux, every path passes.
    /// SQLite opens the path itself, so only a pipe made in the instant between the two could still hold it: no player's machine
    /// does that.
    /// </summary>
    public static bool IsFileOrNothing(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        if (Status(CurrentFolder, path, 0, TypeOnly, out var status) == 0)
            return (status.Mode & TypeBits) is RegularType or FolderType;

        // A link that leads nowhere is something, though nothing can be opened there. Another refusal is left to SQLite to report.
        return Marshal.GetLastPInvokeError() switch
        {
            NoEntry or NotAFolder => !Path.Exists(path),
            Loop => false,
            _ => true,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, out FileStatus status);

    /// <summary>The start of the kernel's <c>struct statx</c>, which has the same layout on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
