namespace Homeward.Tools.Bench;

/// <summary>Where the frames of the games driven on this thread are drawn, and the bare frame beside them.</summary>
internal interface IFrameDisplay : IDisposable
{
    /// <summary>Raised after each frame with the cost of its update and of its drawing.</summary>
    event Action<Cost, Cost>? Shown;

    Cost DrawBareFrame();
}
