using Homeward.Server.Accounts;
using Homeward.Server.Storage;
using Homeward.Server.Teams;

namespace Homeward.Server.Leagues;

/// <summary>The week being played, its standings, and what happens when it ends.</summary>
internal static class Season
{
    /// <summary>The week that has not been closed yet. A clock that is set back never reopens an earlier one.</summary>
    public static Week OpenWeek(Transaction db, long now) => new(
        db.Find<int?>("SELECT week FROM season")
        ?? db.Get<int>("INSERT INTO season (week) VALUES (@Number) RETURNING week", new { Week.Of(now).Number }));

    /// <summary>Everyone in a league who has stars this week, best first; of two equals, the one who got there first.</summary>
    public static List<Player> Standings(Transaction db, int league) => db.List<Player>(
        "SELECT * FROM players WHERE league = @league AND weekStars > 0 ORDER BY weekStars DESC, scoredAt, id", new { league });

    /// <summary>Records the results, moves players between leagues and opens the week of <paramref name="now"/>.</summary>
    public static void Close(Transaction db, Week week, long now)
    {
        db.Execute("DELETE FROM results");
        foreach (var league in LeagueRules.All)
            RecordResults(db, league);
        MovePlayers(db);
        Membership.EnforceGoals(db, week);
        db.Execute("""
            UPDATE players SET weekStars = 0;
            UPDATE teams SET weeklyHelps = 0;
            DELETE FROM hints WHERE isClaimed AND askId NOT IN (SELECT id FROM asks);
            UPDATE season SET week = @Number, computersPlayedAt = 0
            """, new { Week.Of(now).Number });
    }

    private static void RecordResults(Transaction db, int league)
    {
        var standings = Standings(db, league);
        var results = standings
            .Select((player, index) => (Player: player, Place: index + 1))
            .Where(entry => !entry.Player.IsComputer)
            .Select(entry => new WeekResult
            {
                PlayerId = entry.Player.Id,
                League = league,
                Stars = entry.Player.WeekStars,
                Place = entry.Place,
                Coins = LeagueRules.Prize(league, entry.Place),
                WinnerId = standings[0].Id,
            });
        db.Execute("INSERT INTO results VALUES (@PlayerId, @League, @Stars, @Place, @Coins, @WinnerId, @IsReceived)", results);
    }

    private static void MovePlayers(Transaction db)
    {
        var moves = db.List<Player>("SELECT * FROM players WHERE NOT isComputer")
            .Select(player => new { player.Id, League = LeagueRules.NextLeague(player.League, player.WeekStars) });
        db.Execute("UPDATE players SET league = @League WHERE id = @Id", moves);
    }
}
