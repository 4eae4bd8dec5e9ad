/*
 * Works out what the computer players owe at a given time and writes it in the caller's
 * transaction. Play enrols them if there are none, turns their rows into the open week, refreshes
 * their stars, then visits the teams that have a person in them to let recruits in, open asks and
 * answer them. There is no timer or counter here: each step compares the time with what the
 * database already holds, so a late call catches up.
 */
using Homeward.Server.Accounts;
using Homeward.Server.Leagues;
using Homeward.Server.Storage;
using Homeward.Server.Teams;

namespace Homeward.Server.Computers;

/// <summary>Lets the computer players do what is due by the clock: collect stars, join teams, ask for hints and give them.</summary>
internal static class ComputerPlayers
{
    private const long ScoreInterval = 10 * TimeSpan.SecondsPerMinute;
    private const long JoinInterval = 2 * TimeSpan.SecondsPerMinute;
    private const long GiftInterval = 2 * TimeSpan.SecondsPerMinute;
    private const int MaxRecruits = 5;
    private const int AskersAtATime = 3;
    private const int StarsPerLevel = 15;
    private const int LastLevel = 200;

    public static void Play(Transaction db, Week week, long now)
    {
        if (db.Find<int?>("SELECT id FROM players WHERE isComputer") is null)
            ComputerRoster.Enrol(db, now);
        // Must come before CollectStars, which takes a row's weekStars off its total: a row still
        // holding 300 from the ended week would lose 280 stars if the new week starts it at 20.
        Season.TurnComputers(db);
        CollectStars(db, week, now - now % ScoreInterval);

        // While the week turns, a person who missed their goal is in no team, whatever their row holds until it is turned.
        var turning = Season.Turning(db);
        var people = turning == 0 ? "" : " AND (week >= @turning OR joinedAt >= @Start OR weekStars >= @MemberGoal)";
        var teams = db.List<Team>(
            Team.Select + $"AND id IN (SELECT teamId FROM players WHERE NOT isComputer{people})",
            new { turning, new Week(turning - 1).Start, Membership.MemberGoal });
        foreach (var team in teams)
        {
            JoinTeam(db, team, now);
            // Read after JoinTeam, so that recruits who have just entered can ask and give too.
            var mates = db.List<Player>("SELECT * FROM players WHERE teamId = @Id AND isComputer ORDER BY id", new { team.Id });
            AskForHints(db, team, mates, now);
            GiveHints(db, team, mates, now);
        }
    }

    private static void CollectStars(Transaction db, Week week, long time)
    {
        // The update doubles as the test: it matches no row until the next ten-minute mark (1250
        // rounds down to 1200). Closing a week sets computersPlayedAt to 0, so the new week's
        // first stars need not wait.
        if (db.Execute("UPDATE season SET computersPlayedAt = @time WHERE computersPlayedAt < @time", new { time }) == 0)
            return;

        var scores = db.List<Player>("SELECT * FROM players WHERE isComputer").Select(player =>
        {
            // The pace gives the week's stars so far, not a gain, so only the difference goes onto
            // the total: 90 now against 60 in the row adds 30. A total of 44 gives level 1 + 2 =
            // 3.
            var weekStars = ComputerPace.WeekStars(player.Id, player.League, week, time);
            var totalStars = player.TotalStars + weekStars - player.WeekStars;
            return new { player.Id, weekStars, totalStars, level = Math.Min(1 + totalStars / StarsPerLevel, LastLevel) };
        });
        db.Execute("UPDATE players SET weekStars = @weekStars, totalStars = @totalStars, level = @level WHERE id = @Id", scores);
    }

    /// <summary>A team that a person founded fills up one by one, so that it has somebody to trade hints with.</summary>
    private static void JoinTeam(Transaction db, Team team, long now)
    {
        var present = db.Get<int>("SELECT COUNT(*) FROM players WHERE teamId = @Id AND isComputer", new { team.Id });
        // One recruit falls due every two minutes, up to five, less those present: 400 seconds
        // after founding with one present, 3 - 1 = 2, or fewer if the team is nearly full. The
        // result can be negative.
        var due = Math.Min(Math.Min((now - team.FoundedAt) / JoinInterval, MaxRecruits) - present, Membership.MaxMembers - team.Members);
        if (!team.IsOpen || due <= 0)
            return;

        var recruits = db.List<int>(
            "SELECT id FROM players WHERE isComputer AND teamId IS NULL AND totalStars >= @StarsToJoin ORDER BY id LIMIT @due",
            new { team.StarsToJoin, due });
        foreach (var recruit in recruits)
            Membership.Enter(db, recruit, team.Id, now);
    }

    /// <summary>The mates take turns to ask; a turn lasts as long as the wait between two asks.</summary>
    private static void AskForHints(Transaction db, Team team, List<Player> mates, long now)
    {
        var turn = now / HintAsk.Cooldown;
        var turnStart = turn * HintAsk.Cooldown;
        db.Execute(
            "DELETE FROM asks WHERE teamId = @Id AND sentAt < @turnStart AND playerId IN (SELECT id FROM players WHERE isComputer)",
            new { team.Id, turnStart });

        // Whoever asked longest ago goes first, and equals stay in id order because the sort is
        // stable. Once three have asked in this turn, Take gets 0 and picks nobody.
        var missing = AskersAtATime - mates.Count(mate => mate.AskedAt >= turnStart);
        foreach (var mate in mates.Where(mate => mate.AskedAt < turnStart).OrderBy(mate => mate.AskedAt).Take(missing))
            HintAsk.Open(db, mate.Id, team.Id, now);
    }

    private static void GiveHints(Transaction db, Team team, List<Player> mates, long now)
    {
        var asks = db.List<HintAsk>(
            "SELECT asks.* FROM asks JOIN players ON players.id = playerId WHERE asks.teamId = @Id AND NOT isComputer",
            new { team.Id });
        foreach (var ask in asks)
        {
            // An ask earns one hint per two minutes up to Wanted: at 250 seconds with one given, 2
            // - 1 = 1.
            var due = (int)Math.Min((now - ask.SentAt) / GiftInterval, HintAsk.Wanted) - ask.Given;
            var givers = db.List<int>("SELECT giverId FROM hints WHERE askId = @Id", new { ask.Id });
            // The ask's id shifts who comes first: of mates 4, 5 and 6, ask 1 starts with 5 and
            // ask 2 with 4. Without mates the key is never computed, so nothing is divided by
            // zero.
            var inTurn = mates.OrderBy(mate => (mate.Id + ask.Id) % mates.Count).Select(mate => mate.Id);
            foreach (var giver in inTurn.Except(givers).Take(due))
                ask.Answer(db, giver, now);
        }
    }
}
