namespace Homeward.Game.Services;

/// <summary>The deployment settings. All have defaults; an optional "settings.json" in the data folder overrides them.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    // The game never writes it; the settings written out in full take a few hundred bytes.
    private const long MaxFileBytes = 1024 * 1024;

    private const int KeyConstantLength = 4;
    private const int MaxShift = 127;

    public GameSettings()
    {
        var file = JsonTree.ParseOrMissing(SafeFile.TryReadAllText(Path.Combine(App.Current.DataFolder, FileName), MaxFileBytes));
        if (file["storeKeyConstant"].AsText is { Length: KeyConstantLength } constant && constant.All(char.IsAscii))
            StoreKeyConstant = constant;
        if (file["shiftConstant"].AsInt is > 0 and <= MaxShift and var shift)
            ShiftConstant = shift;
        if (file["packageName"].AsText is { Length: > 0 } packageName)
            PackageName = packageName;
        if (file["decoderClassName"].AsText is { Length: > 0 } decoderClassName)
            DecoderClassName = decoderClassName;
        if (file["graphAddress"].AsText is { Length: > 0 } graphAddress)
            GraphAddress = graphAddress;
        if (file["fallbackMailDomain"].AsText is { Length: > 0 } mailDomain)
            FallbackMailDomain = mailDomain;
    }

    public static GameSettings Current => Scope.Get<GameSettings>();

    /// <summary>The first half of the key-value store's cipher key. Changing it makes existing saves unreadable.</summary>
    public string StoreKeyConstant { get; } = "Hmwd";

    /// <summary>The offset of <see cref="TextShifter"/>. The server has to use the same.</summary>
    public int ShiftConstant { get; } = 3;

    /// <summary>The prefix of the platform's class names.</summary>
    public string PackageName { get; } = "com.homeward.game";

    /// <summary>The full name of the platform class behind <see cref="PlatformUtils"/>.</summary>
    public string DecoderClassName { get; } = "com.homeward.sdk.Decoder";

    /// <summary>Where the social service keeps profile pictures. The stand-in has none, and the server hands out its own.</summary>
    public string GraphAddress { get; } = "/profiles/";

    /// <summary>The domain of the address that is made up for a profile without one. This one can never receive mail.</summary>
    public string FallbackMailDomain { get; } = "example.com";

    /// <summary>
    /// The backend's base URL, without a trailing slash; empty for the server that the host's transport leads to.
    /// It is not read from the file: the host chooses the server.
    /// </summary>
    public string Domain { get; set; } = "";
}
