namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The configuration of one special event.</summary>
public sealed class SpecialEventInfo
{
    /// <summary>Whether the cool-down waits for the reward to be claimed.</summary>
    public bool isNeedReward { get; set; }

    public SpecialEventType type { get; set; }

    public int unlockLevel { get; set; }

    /// <summary>How long it runs: days, hours, minutes, seconds.</summary>
    public int[] duration { get; set; } = new int[4];

    /// <summary>How long it cools down: days, hours, minutes, seconds.</summary>
    public int[] interval { get; set; } = new int[4];

    /// <summary>In seconds, once <see cref="Init"/> has run.</summary>
    public int Duration { get; private set; }

    /// <inheritdoc cref="Duration"/>
    public int Interval { get; private set; }

    public void Init()
    {
        Duration = ToSeconds(duration);
        Interval = ToSeconds(interval);
    }

    private static int ToSeconds(int[] span) => (int)new TimeSpan(span[0], span[1], span[2], span[3]).TotalSeconds;
}
