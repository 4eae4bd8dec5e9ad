namespace Homeward.Game.Social.Growth;

/// <summary>The direction in which a bubble gives way to stay on the screen.</summary>
public enum EAdaptation
{
    Horizontal,
    Vertical,
}
