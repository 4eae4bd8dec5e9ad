namespace Homeward.Server;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>The <see cref="DatabasePath"/> of a server that forgets everything when it stops.</summary>
    public const string InMemory = ":memory:";

    public required string DatabasePath { get; init; }

    /// <summary>The loopback port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Whether the leagues and teams are filled with computer players.</summary>
    public bool ComputerPlayers { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Told of a damaged database, and of every call that failed through a fault of the server itself.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
