namespace Homeward.Tests;

/// <summary>A test of what the player's user may not do, which is skipped for root: it may read and write any file.</summary>
public sealed class NonRootFactAttribute : FactAttribute
{
    public NonRootFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "it takes a file's Unix permissions away";
        else if (Environment.IsPrivilegedProcess)
            Skip = "root may read and write any file; run it as another user (setpriv --reuid=nobody)";
    }
}
