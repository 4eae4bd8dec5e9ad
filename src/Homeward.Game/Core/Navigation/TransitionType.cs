namespace Homeward.Game.Core.Navigation;

/// <summary>The overlay that covers a scene change.</summary>
public enum TransitionType
{
    None = 0,
    Flash = 1,
    Blind = 2,
}
