using Homeward.Server.Storage;

namespace Homeward.Server.Teams;

/// <summary>A row of the teams table with the sums over its members.</summary>
internal sealed record Team
{
    /// <summary>The query that reads teams; a condition or an order may follow.</summary>
    public const string Select = """
        SELECT * FROM (
            SELECT teams.*, COUNT(*) AS members, SUM(weekStars) AS weekStars, MIN(SUM(totalStars), 2147483647) AS totalStars
            FROM teams JOIN players ON teamId = teams.id GROUP BY teams.id)

        """;

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    public bool IsOpen { get; init; }
    public int StarsToJoin { get; init; }
    public int LeaderId { get; init; }
    public int WeeklyHelps { get; init; }
    public long FoundedAt { get; init; }
    public int Members { get; init; }
    public int WeekStars { get; init; }
    public int TotalStars { get; init; }

    /// <summary>The form in which names are compared and searched.</summary>
    public static string Fold(string name) => name.Trim().ToUpperInvariant();

    public static Team? Find(Transaction db, int id) => db.Find<Team>(Select + "WHERE id = @id", new { id });
}
