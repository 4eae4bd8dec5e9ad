namespace Homeward.Server.Leagues;

/// <summary>A row of the results table: how a player finished the last week.</summary>
internal sealed record WeekResult
{
    public int PlayerId { get; init; }
    public int League { get; init; }
    public int Stars { get; init; }
    public int Place { get; init; }
    public int Coins { get; init; }
    public int WinnerId { get; init; }
    public bool IsReceived { get; init; }
}
