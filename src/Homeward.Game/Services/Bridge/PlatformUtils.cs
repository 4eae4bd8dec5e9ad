namespace Homeward.Game.Services.Bridge;

/// <summary>The decoder of the platform's SDK, where there is one.</summary>
public static class PlatformUtils
{
    public static string? EuParsed(string text) => NativeBridge.Find(GameSettings.Current.DecoderClassName) is { } decoder
        ? decoder.Call<string>("d", text, -GameSettings.Current.ShiftConstant)
        : text;
}
