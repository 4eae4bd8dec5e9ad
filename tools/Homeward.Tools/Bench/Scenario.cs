namespace Homeward.Tools.Bench;

/// <summary>A stretch of play to measure. A round sets the game up, unmeasured, and returns the action whose frames count.</summary>
internal sealed record Scenario(string Name, Func<TestServer, GameDriver> Start, Func<GameDriver, Action> Round)
{
    /// <summary>Whether the player does nothing, so that nothing may be allocated.</summary>
    public bool IsIdle { get; init; }
}
