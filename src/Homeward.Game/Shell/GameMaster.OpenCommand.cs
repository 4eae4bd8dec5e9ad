namespace Homeward.Game.Shell;

partial class GameMaster
{
    private bool hasChecked;

    /// <summary>The host of the launch URL parsed last; empty when it had none.</summary>
    public string OpenCommand { get; set; } = "";

    /// <summary>That URL's query, if it had one.</summary>
    public Dictionary<string, string>? OpenParameters { get; set; }

    /// <summary>The query's values by key, still escaped. The values of a repeated key are joined with commas.</summary>
    public static Dictionary<string, string>? ParseQueryParameters(Uri uri) => uri.Query.Length == 0
        ? null
        : uri.Query.TrimStart('?')
            .Split('&', ';')
            .Select(pair => pair.Split('=', StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length > 0)
            .GroupBy(parts => parts[0], parts => string.Join('=', parts[1..]))
            .ToDictionary(values => values.Key, values => string.Join(',', values));

    /// <summary>The platform's message that the app was opened through a URL.</summary>
    public void HandleOpenURL(string url)
    {
        if (ParseOpenUrl(url))
            HandleOpenCommand(OpenCommand, OpenParameters);
    }

    public bool ParseOpenUrl(string? url)
    {
        OpenCommand = "";
        OpenParameters = null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Host.Length == 0)
            return false;

        OpenCommand = uri.Host;
        OpenParameters = ParseQueryParameters(uri);
        return true;
    }

    /// <summary>"giftcode" is the one known command. Nothing redeems gift codes, so its code is read and goes no further.</summary>
    public void HandleOpenCommand(string? command, Dictionary<string, string>? parameters)
    {
        if (command == "giftcode")
            _ = parameters?.GetValueOrDefault("code");
    }

    /// <summary>Examines the launch URL, once.</summary>
    public void TryCheck()
    {
        if (hasChecked)
            return;

        hasChecked = true;
        if (GetLaunchUrl() is { Length: > 0 } url)
            ParseOpenUrl(url);
    }

    /// <summary>Always null: a launch URL arrives only through <see cref="HandleOpenURL"/>.</summary>
    public string? GetLaunchUrl() => null;

    public bool TryVerifyGiftCode(string giftcode) => false;
}
