namespace Homeward.Platform.Sheets;

/// <summary>What a <see cref="SystemSheet"/> shows, from top to bottom, and whom it tells. Exactly one callback runs, once.</summary>
public sealed record SheetContent(string Title, string Message)
{
    /// <summary>A sized node to show under the title, at most <see cref="SystemLook.ContentWidth"/> wide.</summary>
    public Node? Picture { get; init; }

    /// <summary>With a placeholder the sheet has a text field, and cannot be confirmed while that is blank.</summary>
    public string? FieldPlaceholder { get; init; }

    /// <summary>The most characters that the field takes.</summary>
    public int FieldLimit { get; init; } = 24;

    /// <summary>Null for a sheet that the player can only cancel.</summary>
    public string? ConfirmLabel { get; init; } = "OK";

    public string CancelLabel { get; init; } = "Cancel";

    /// <summary>Told the field's trimmed text, which is empty for a sheet without one.</summary>
    public Action<string>? OnConfirm { get; init; }

    public Action? OnCancel { get; init; }
}
