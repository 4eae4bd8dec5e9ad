namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The score that a Challenge game ended on.</summary>
public sealed class LoseDialogContext : DialogContext
{
    public int score { get; init; }
}
