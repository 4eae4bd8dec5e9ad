namespace Homeward.Driver;

/// <summary>How a driven game is set up.</summary>
public sealed partial record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A Wednesday morning, far from the turn of the day and of the week.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 10, 10, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The server to play against, whose clock then replaces <see cref="StartTime"/>. Without one, every request fails.</summary>
    public TestServer? Server { get; init; }

    /// <summary>Runs once before the first launch, in a run of its own that then quits: for writing saved data.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Runs at every launch before the game starts: for settings and scripted platform services.</summary>
    public Action? Configure { get; init; }

    /// <summary>Starts the engine, the platform and the templates, but no service and no scene of the game.</summary>
    public bool IsBare { get; init; }
}
