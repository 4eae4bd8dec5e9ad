namespace Homeward.Tools.Bench;

/// <summary>What the game may cost on a machine without a GPU. Times are in milliseconds.</summary>
internal static class Budget
{
    /// <summary>Up to this width the stricter limits of a small window hold.</summary>
    public const int SmallWidth = 540;

    public const double SmallMedianRatio = 2;

    /// <summary>For a frame in a full-sized window on the processor, shown; its 99th percentile is held within one bare frame.</summary>
    public const double WindowMedianRatio = 0.25;
    public const double SmallSlowFrame = 8;
    public const double LargeSlowFrame = 16.6;
    public const double Update = 1;
    public const double Hitch = 50;
    public const double Start = 1500;

    /// <summary>The first usable screen, in the times that a bare window takes to its first frame.</summary>
    public const double StartInBareWindows = 1.2;

    public const double Megabytes = 300;
    public const double BytesInMegabyte = 1e6;

    /// <summary>How far the last levels may lie above the early ones for memory to count as flat.</summary>
    public const double MegabytesOfDrift = 15;

    /// <summary>How far a long play in a window may lie above its tenth minute.</summary>
    public const double MegabytesOfWindowDrift = 20;
}
