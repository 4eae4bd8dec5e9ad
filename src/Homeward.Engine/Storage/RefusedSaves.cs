namespace Homeward.Engine.Storage;

/// <summary>
/// Tells the player that a save was refused: at once, and then again only at a refusal a minute of play or more after the last
/// word, so that a full disk is neither silent nor repeated at every save. The savers keep what was refused in memory and write it
/// at their next save. Main thread only.
/// </summary>
public sealed class RefusedSaves
{
    /// <summary>The least time between two words, in seconds of play.</summary>
    public const double Interval = 60;

    private Action<bool>? tell;
    private bool? untold;
    private double? toldAt;

    /// <summary>Raised whenever the player is told, for a host that says it on its own channels too.</summary>
    public event Action<bool>? Told;

    /// <summary>A data file that could be neither read nor moved aside, so that nothing can ever be saved in its place.</summary>
    public string? StuckFile { get; private set; }

    /// <summary>How the player is told; its argument says whether the disk is full. A refusal met before it is set is told at once.</summary>
    public void TellWith(Action<bool> tell)
    {
        this.tell = tell;
        TellUntold();
    }

    public void Report(Exception error)
    {
        if (toldAt is { } time && Clock.RealTime < time + Interval)
            return;

        untold = untold is true || SafeFile.IsDiskFull(error);
        TellUntold();
    }

    public void ReportStuck(string path, Exception error)
    {
        StuckFile ??= path;
        Report(error);
    }

    private void TellUntold()
    {
        if (tell is null || untold is not { } isDiskFull)
            return;

        untold = null;
        toldAt = Clock.RealTime;
        tell(isDiskFull);
        Told?.Invoke(isDiskFull);
    }
}
