namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The context of <see cref="NewRecordDialog"/>.</summary>
public sealed class NewRecordDialogtext : DialogContext
{
    /// <summary>The ordinary end of the game. It is not run: the record dialog takes the game-over dialog's place.</summary>
    public Action? gameEnd { get; init; }
}
