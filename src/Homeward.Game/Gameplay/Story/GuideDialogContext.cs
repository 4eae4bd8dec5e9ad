namespace Homeward.Game.Gameplay.Story;

/// <summary>The story that a <see cref="GuideDialog"/> tells.</summary>
public sealed class GuideDialogContext : DialogContext
{
    public IReadOnlyList<string> Messages { get; init; } = [];

    public Action? OnComplete { get; init; }

    /// <summary>The messages follow each other without taps or pictures, and the dialog closes by itself.</summary>
    public bool IsAutoClose { get; init; }

    public int Chapter { get; init; }
}
