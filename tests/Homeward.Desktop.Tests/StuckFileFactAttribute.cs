namespace Homeward.Desktop.Tests;

/// <summary>
/// A test that needs files that this user may neither read nor move: another user's, each in a folder of its own with the sticky bit
/// that a third user owns. Only root can make them, so <c>.ci/as-another-user</c> makes them and names the folder that holds those
/// folders in HOMEWARD_STUCK_FOLDER.
/// </summary>
public sealed class StuckFileFactAttribute : FactAttribute
{
    public StuckFileFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "it takes a folder with the sticky bit";
        else if (Environment.IsPrivilegedProcess)
            Skip = "root may read and move any file; .ci/as-another-user runs it as another user";
        else if (Folder is null)
            Skip = "it needs a folder that .ci/as-another-user makes as root";
    }

    public static string? Folder => Environment.GetEnvironmentVariable("HOMEWARD_STUCK_FOLDER");
}
