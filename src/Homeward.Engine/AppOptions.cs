namespace Homeward.Engine;

/// <summary>What a run is handed from outside: its folder, its clock and its source of chance.</summary>
public sealed record AppOptions(string DataFolder)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The seed of <see cref="Chance"/>; none for a different game every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Told of every exception that a hook, task or callback lets out. The frame goes on either way.</summary>
    public Action<Exception>? OnError { get; init; }
}
