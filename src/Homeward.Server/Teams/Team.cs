using System.Text;
using Homeward.Server.Protocol;
using Homeward.Server.Storage;

namespace Homeward.Server.Teams;

/// <summary>A row of the teams table, with the sums over its members that the table keeps.</summary>
internal sealed record Team
{
    /// <summary>What a <see cref="Team"/> is read from, in a query of the teams table.</summary>
    public const string Columns = """
        teams.id, name, description, isOpen, starsToJoin, leaderId, weeklyHelps, foundedAt, members, weekStars,
        MIN(totalStars, 2147483647) AS totalStars
        """;

    /// <summary>The query that reads teams that have members; a further condition or an order may follow.</summary>
    public const string Select = "SELECT " + Columns + " FROM teams WHERE members > 0 ";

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

    /// <summary>
    /// The form in which names are compared and searched: what is seen of them, with compatibility forms such as full-width
    /// letters taken as the plain ones, in upper case.
    /// </summary>
    // Upper case without the blanks at either end is the form of every key stored so far. NFKC leaves names in plain letters and
    // in the composed form that keyboards type as they are, so such a team keeps exactly the key it was stored with, and no
    // stored key needs rewriting. Upper case leaves the sharp s as it is, beside a capital of its own, which is taken as the small
    // one: the keys of the many names written in small letters stay as they were.
    public static string Fold(string name) => VisibleText.Of(name, keepsLineBreaks: false)
        .Normalize(NormalizationForm.FormKC).ToUpperInvariant().Replace('\u1E9E', '\u00DF').Trim();

    public static Team? Find(Transaction db, int id) => db.Find<Team>(Select + "AND id = @id", new { id });
}
