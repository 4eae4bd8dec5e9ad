namespace Homeward.Engine.Drawing;

/// <summary>The layers of the picture, from back to front.</summary>
public enum SortingLayer
{
    Default,
    UI,
    Loading,

    /// <summary>What the platform shows over the game; not for the game's own use.</summary>
    System,
}
