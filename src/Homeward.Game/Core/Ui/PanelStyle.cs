namespace Homeward.Game.Core.Ui;

/// <summary>The surfaces that content is laid on. Each stretches to any size.</summary>
public enum PanelStyle
{
    /// <summary>A hollow in paper, as behind a list.</summary>
    Inset,

    /// <summary>A hollow in wood.</summary>
    Dark,
    Row,
    RowGreen,
    RowGold,
    RowBlue,
    Card,

    /// <summary>A plank of honey wood.</summary>
    Wood,

    /// <summary>Paper in a slim frame.</summary>
    Framed,
    FramedDark,

    /// <summary>Paper in the broad frame of a dialog.</summary>
    Paper,
    Bubble,
    Pill,
}
