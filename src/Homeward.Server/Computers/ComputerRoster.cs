using Homeward.Server.Leagues;
using Homeward.Server.Storage;
using Homeward.Server.Teams;

namespace Homeward.Server.Computers;

/// <summary>Who the computer players and teams are. Their names and pictures say that they are not people.</summary>
internal static class ComputerRoster
{
    private const string Mark = " (CPU)";
    private const string TeamNote = " A team of computer players.";

    // A step that shares no factor with the number of names deals each once, in a mixed order.
    private const int NameStep = 37;

    // By league. The lowest has more than its list shows, so that there is a top 100 to enter.
    private static readonly int[] LeagueSizes = [120, 80, 60, 40, 30];

    private static readonly string[] GivenNames =
    [
        "Hazel", "Otto", "Poppy", "Milo", "Wren", "Basil", "Ivy", "Finn", "Clover", "Jasper", "Maple", "Theo", "Daisy", "Rowan", "Pip",
        "Olive", "Hugo", "Fern", "Arlo", "Willow", "Benny", "Tansy", "Felix", "Holly", "Ned", "Juniper", "Gus", "Robin", "Elsie", "Moss",
    ];

    private static readonly string[] Initials = ["A", "B", "C", "D", "F", "H", "K", "M", "R", "S", "W"];

    private static readonly (string Name, string Motto, int StarsToJoin, int Members, bool IsOpen)[] Teams =
    [
        ("Acorn Club", "Everyone starts small.", 0, 14, true),
        ("Sunny Porch", "Pull up a chair.", 0, 9, true),
        ("Hay Riders", "A level a day, rain or shine.", 0, 21, true),
        ("Duck Pond", "Calm on top, busy below.", 0, 6, true),
        ("Apple Pickers", "We share our hints.", 150, 17, true),
        ("Mill Wheel", "Slow and steady.", 150, 12, true),
        ("Night Owls", "Just one more level.", 300, 24, true),
        ("Oak Hearts", "Here for the long climb.", 500, 19, true),
        ("Hilltop", "The view is worth it.", 1000, 27, true),
        ("Quiet Barn", "Old friends only.", 0, 8, false),
    ];

    /// <summary>Adds the computer players and their teams to a database that has none.</summary>
    public static void Enrol(Transaction db, long now)
    {
        var leagues = LeagueRules.All.SelectMany(league => Enumerable.Repeat(league, LeagueSizes[league - LeagueRules.Lowest]));
        var ids = leagues.Select((league, index) => AddPlayer(db, index, league)).ToList();

        // Every other one joins a team; the rest stay free for the teams that people found.
        var recruits = new Queue<int>(ids.Where((_, index) => index % 2 == 0));
        foreach (var (name, motto, starsToJoin, members, isOpen) in Teams)
        {
            var team = new Team { Name = name + Mark, Description = motto + TeamNote, IsOpen = isOpen, StarsToJoin = starsToJoin };
            var teamId = Membership.Found(db, team with { LeaderId = recruits.Dequeue(), FoundedAt = now });
            for (var seat = 1; seat < members; seat++)
                Membership.Enter(db, recruits.Dequeue(), teamId, now);
        }
    }

    private static int AddPlayer(Transaction db, int index, int league)
    {
        var pick = index * NameStep % (GivenNames.Length * Initials.Length);
        var name = $"{GivenNames[pick % GivenNames.Length]} {Initials[pick % Initials.Length]}.{Mark}";
        return db.Get<int>("""
            INSERT INTO players (identity, name, isComputer, league, totalStars)
            VALUES ('computer:' || @index, @name, 1, @league, @totalStars) RETURNING id
            """, new { index, name, league, totalStars = ComputerPace.StartingStars(index, league) });
    }
}
