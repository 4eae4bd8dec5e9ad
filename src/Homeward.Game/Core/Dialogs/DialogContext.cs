namespace Homeward.Game.Core.Dialogs;

/// <summary>The base of the arguments that a dialog is opened with.</summary>
public class DialogContext(string? from = null)
{
    /// <summary>A tag naming what opened the dialog.</summary>
    public string? From { get; set; } = from;
}
