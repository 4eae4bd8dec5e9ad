namespace Homeward.Desktop;

/// <summary>
/// Checks the packaged files against the list that the build made, on a thread of its own while the window opens, so that a damaged
/// or missing file refuses the start instead of leaving the player an empty board or a blank screen at a random moment.
/// </summary>
internal sealed class ContentCheck
{
    private readonly Task<string?> damaged;

    private ContentCheck(string contentFolder, string listFile) =>
        damaged = Task.Run(() => ContentList.FindDamaged(contentFolder, listFile));

    /// <summary>The packaged file that is missing or not as it was built, by its path beside the program; waits for the check.</summary>
    public string? Damaged => damaged.Result is { } path ? Path.Join(Path.GetFileName(Content.Folder), path) : null;

    /// <summary>Starts checking the content that this program reads against the list beside it.</summary>
    public static ContentCheck Start(string contentFolder, string listFile) => new(contentFolder, listFile);

    public static ContentCheck Start() => Start(Content.Folder, Path.Join(AppContext.BaseDirectory, ContentList.FileName));

    /// <summary>Waits for the check, and refuses the start if it found a damaged file.</summary>
    public void Require()
    {
        if (Refusal() is { } refusal)
            throw refusal;
    }

    /// <summary>The refusal that a damaged file makes; waits for the check.</summary>
    public StartException? Refusal() => damaged.Result switch
    {
        null => null,
        "" => Refuse(ContentList.FileName),
        _ => Refuse(Damaged!),
    };

    private static StartException Refuse(string file) =>
        new($"the game's file {file} is damaged or missing: please reinstall Homeward", showsBox: true);
}
