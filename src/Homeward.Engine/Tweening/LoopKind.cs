namespace Homeward.Engine.Tweening;

/// <summary>How a tween goes on at the end of a loop.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start values.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,

    /// <summary>Makes the same change again, from where the last loop ended.</summary>
    Incremental,
}
