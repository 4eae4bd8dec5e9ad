namespace Homeward.Driver;

// What the game's own code costs, apart from the driver's searching and waiting.
partial class GameDriver
{
    [ThreadStatic]
    private static Action<Cost>? meter;

    private Cost unreported;

    /// <summary>Told, after each frame of any game on this thread, what that frame and the actions before it cost.</summary>
    public static Action<Cost>? Meter
    {
        get => meter;
        set => meter = value;
    }

    private Cost OwnCostSoFar => Cost.SoFar - (Options.Server?.Exchanges ?? default);

    private void Metered<T>(Action<T> work, T argument)
    {
        var before = OwnCostSoFar;
        work(argument);
        unreported += OwnCostSoFar - before;
    }

    private void ReportFrame()
    {
        var cost = unreported;
        unreported = default;
        meter?.Invoke(cost);
    }
}
