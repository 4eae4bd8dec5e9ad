namespace Homeward.Desktop;

/// <summary>The game cannot start, for a reason that the message tells the player in one line.</summary>
/// <param name="showsBox">
/// Whether a player who started the game from a menu can meet it, with no terminal to read the line on, so that it is shown in a
/// message box too. A wrong option can only be typed on a terminal.
/// </param>
internal sealed class StartException(string message, bool showsBox = false) : Exception(message)
{
    public bool ShowsBox => showsBox;
}
