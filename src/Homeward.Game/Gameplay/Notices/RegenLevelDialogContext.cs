namespace Homeward.Game.Gameplay.Notices;

/// <summary>What to do at the moment of the reshuffle.</summary>
public sealed class RegenLevelDialogContext : DialogContext
{
    public Action? onComplete { get; init; }
}
