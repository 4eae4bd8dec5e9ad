namespace Homeward.Game.Core.Ui;

/// <summary>The options of a framed dialog. Without a title it has no ribbon.</summary>
public sealed record DialogFrame(string? Title, float Height)
{
    public float Width { get; init; } = 900;

    public bool HasClose { get; init; } = true;

    /// <summary>What the close button does, when that is more than closing the dialog.</summary>
    public Action? OnClose { get; init; }
}
