namespace Homeward.Game.Pictures.Home;

/// <summary>Where Home's four bars are.</summary>
public enum TransitionState
{
    Open,
    Close,
    Transitioning,
}
