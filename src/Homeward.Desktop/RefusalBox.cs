namespace Homeward.Desktop;

/// <summary>Shows a refusal to start in the system's own message box, for a player who started the game from a menu.</summary>
internal static unsafe class RefusalBox
{
    private const string Title = "Homeward";

    /// <summary>Blocks until the player dismisses the box. Without a display there is no box, and nothing happens.</summary>
    public static void Show(string message)
    {
        // The same words as on the terminal, begun as a sentence.
        var text = char.ToUpperInvariant(message[0]) + message[1..];
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
    }
}
