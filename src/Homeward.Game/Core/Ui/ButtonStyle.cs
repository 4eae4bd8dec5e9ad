namespace Homeward.Game.Core.Ui;

/// <summary>A button's colour: green to go on, amber for the second choice, blue for props, red for leaving.</summary>
public enum ButtonStyle
{
    Green,
    Amber,
    Blue,
    Red,
    Wood,
    Disabled,
}
