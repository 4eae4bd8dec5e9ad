namespace Homeward.Game.Gameplay.Notices;

/// <summary>The goal display of the level that was failed.</summary>
public sealed class GameFailDialogContext : DialogContext
{
    public Node? goalGroup { get; init; }
}
