using Homeward.Engine.Web;

namespace Homeward.Game.Social.Avatars;

/// <summary>Shows a player's picture in the image of its node: from memory, from the data folder or from the network.</summary>
public sealed class AvatarView(Sprite placeholder) : Component
{
    // A download that is a PNG is kept as it came, at most 4 MB; any other picture is kept as a PNG of at most 16 million pixels,
    // which even for noise takes little more than 4 bytes a pixel.
    private const long MaxFileBytes = 128 * 1024 * 1024;

    private string wantedUrl = "";
    private bool isLoaded;

    /// <summary>Set for the rows of a list: they take a picture that an earlier run has saved, and log failed downloads.</summary>
    public bool IsListRow { get; init; }

    /// <summary>The picture on show, which may be the placeholder.</summary>
    public Sprite? Picture { get => Node.Require<Image>().Sprite; private set => Node.Require<Image>().Sprite = value; }

    private static Dictionary<string, WebOperation> Downloads => Scope.Get<State>().Downloads;

    /// <summary>A square node that shows the placeholder.</summary>
    public static Node Build(float size, Sprite placeholder, bool isListRow = false) =>
        new Node("Avatar").Sized(size, size).With(new Image(placeholder)).With(new AvatarView(placeholder) { IsListRow = isListRow });

    /// <summary>Shows the placeholder until the picture is there, or for good when the URL is empty or the download fails.</summary>
    public void Show(string? url, bool alwaysDownload = false)
    {
        // A download that is still under way was for somebody else.
        StopRoutines();
        wantedUrl = url ?? "";
        var known = alwaysDownload ? null : PictureManager.GetRankingHeadProtrait(EngineUtil.Md5Sum(wantedUrl));
        Picture = known ?? placeholder;
        isLoaded = known is not null || wantedUrl.Length == 0;
        if (IsActiveAndEnabled)
            Load();
    }

    // Waiting tasks die when a node is hidden, so a row that comes back picks up where it left off.
    protected override void OnEnabled() => Load();

    private static string FileOf(string key) => Path.Combine(App.Current.DataFolder, key + ".png");

    private static Sprite? ReadFile(string key)
    {
        try
        {
            return SafeFile.ReadAllBytes(FileOf(key), MaxFileBytes) is { } bytes ? Sprite.FromBytes(bytes) : null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return null;
        }
    }

    private static void WriteFile(string key, Sprite picture, byte[] download)
    {
        try
        {
            // A list's pictures arrive together, and encoding them all again would stall that frame.
            SafeFile.WriteAllBytes(FileOf(key), download is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] ? download : picture.EncodePng());
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error(error.Message);
        }
    }

    private void Load()
    {
        if (isLoaded || wantedUrl.Length == 0)
            return;

        var key = EngineUtil.Md5Sum(wantedUrl);
        if (IsListRow && (PictureManager.GetRankingHeadProtrait(key) ?? ReadFile(key)) is { } saved)
        {
            Accept(key, saved);
            return;
        }

        // Rows that show the same picture share one download.
        if (Downloads.GetValueOrDefault(key) is not { IsDone: false } download)
            Downloads[key] = download = WebRequests.Send(WebRequest.Get(wantedUrl.StartsWith('/') ? Reg.GetUrl(wantedUrl) : wantedUrl));
        After(download.Completion, () => Receive(key, download.Response));
    }

    private void Receive(string key, WebResponse response)
    {
        var isFirstToHear = Downloads.Remove(key);
        if (!isFirstToHear && PictureManager.GetRankingHeadProtrait(key) is { } shared)
        {
            Accept(key, shared);
        }
        else if (response.Error is null && Sprite.FromBytes(response.Body) is { } picture)
        {
            Accept(key, picture);
            WriteFile(key, picture, response.Body);
        }
        else if (IsListRow)
        {
            Log.Info("Error while Receiving: " + (response.Error ?? "not a picture"));
        }
    }

    private void Accept(string key, Sprite picture)
    {
        isLoaded = true;
        Picture = picture;
        PictureManager.AddRankingHeadProtrait(key, picture);
    }

    private sealed class State
    {
        public Dictionary<string, WebOperation> Downloads { get; } = [];
    }
}
