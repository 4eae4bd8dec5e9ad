namespace Homeward.Desktop;

/// <summary>
/// Checks the packaged files against the list that the build made, on threads of its own while the window opens, so that a damaged
/// or missing file refuses the start instead of leaving the player an empty board or a blank screen at a random moment.
/// </summary>
internal sealed class ContentCheck
{
    private readonly string folderName;
    private readonly Task<string?> damaged;

    private ContentCheck(string contentFolder, string listFile)
    {
        folderName = Path.GetFileName(contentFolder);
        damaged = Task.Factory.StartNew(() => ContentList.FindDamaged(contentFolder, listFile), TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Starts checking the content that this program reads against the list beside it. Until the check is done, what the readers
    /// say of damaged files is kept back: a refusal names the file alone.
    /// </summary>
    public static ContentCheck Start()
    {
        Content.HoldReports();
        return Start(Content.Folder, Path.Join(AppContext.BaseDirectory, ContentList.FileName));
    }

    public static ContentCheck Start(string contentFolder, string listFile) => new(contentFolder, listFile);

    /// <summary>
    /// Plays, and tells of a damaged file in place of whatever else failed the start: it may have been the damaged file that failed
    /// it, before the check was done.
    /// </summary>
    public void Guard(Action play)
    {
        try
        {
            play();
        }
        catch (Exception error) when (error is not StartException && Refusal() is not null)
        {
            throw Refusal()!;
        }
        finally
        {
            if (Refusal() is null)
                Content.ReleaseReports();
        }
    }

    /// <summary>Waits for the check, and refuses the start if it found a damaged file.</summary>
    public void Require()
    {
        if (Refusal() is { } refusal)
            throw refusal;

        Content.ReleaseReports();
    }

    /// <summary>The refusal that a damaged file makes; none when all are whole. Waits for the check.</summary>
    public StartException? Refusal() => damaged.Result switch
    {
        null => null,
        "" => Refuse(ContentList.FileName),
        var path => Refuse(Path.Join(folderName, path)),
    };

    private static StartException Refuse(string file) =>
        new($"the game's file {file} is damaged or missing: please reinstall Homeward", showsBox: true);
}
