namespace Homeward.Server.Leagues;

/// <summary>A week of play. Weeks turn on Sunday at 08:00 UTC, as the game's do.</summary>
internal readonly record struct Week(int Number)
{
    public const long Length = 7 * TimeSpan.SecondsPerDay;

    // 4 January 1970 was a Sunday.
    private const long FirstTurn = 3 * TimeSpan.SecondsPerDay + 8 * TimeSpan.SecondsPerHour;

    public long Start => FirstTurn + Number * Length;

    public long End => Start + Length;

    public static Week Of(long time) => new((int)((time - FirstTurn) / Length));
}
