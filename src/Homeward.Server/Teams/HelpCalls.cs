/*
 * Keeps a team's exchange of hints in two tables, with no state of its own between calls. An ask
 * gathers hints until its given count reaches HintAsk.Wanted, and each answer becomes a row of
 * hints that waits in the asker's inbox until it is claimed. Calls that change something take the
 * player from call.Sender() and check each rule before they write, except that a claim is judged
 * by the rows its update changed. The lists read for call.Viewer(), who may be null.
 */
using Homeward.Server.Protocol;

namespace Homeward.Server.Teams;

/// <summary>The "help/" calls: team mates ask for hints, give them and claim them.</summary>
internal static class HelpCalls
{
    /// <summary>
    /// Checked when a player asks, not when a team mate gives: 9 waiting hints still allow an ask,
    /// and its 3 answers bring the inbox to 12.
    /// </summary>
    private const int InboxSize = 10;

    public static object? Ask(Call call)
    {
        var player = call.Sender();
        // The number is read for its check alone: with both bounds at HintAsk.Wanted, 3 is the one
        // count accepted.
        call.Body.Number("count", HintAsk.Wanted, HintAsk.Wanted);
        Refusal.Unless(player.TeamId is not null, ErrorCode.NotInTeam, "the player is in no team");
        var waiting = call.Db.Get<int>("SELECT COUNT(*) FROM hints WHERE receiverId = @Id AND NOT isClaimed", new { player.Id });
        Refusal.Unless(waiting < InboxSize, ErrorCode.InboxFull, "the inbox is full");
        // In seconds, with the bound included: after an ask at 1000, the next is accepted from
        // 22600 on.
        Refusal.Unless(call.Now >= player.AskedAt + HintAsk.Cooldown, ErrorCode.AskedTooSoon, "the last ask is too recent");
        HintAsk.Open(call.Db, player.Id, player.TeamId.Value, call.Now);
        return null;
    }

    public static object OpenAsks(Call call)
    {
        var viewer = call.Viewer();
        return new
        {
            Lists = call.Db.List<OpenAsk>("""
                SELECT asks.id AS askId, CAST(playerId AS TEXT) AS userId, name, CAST(sentAt AS TEXT) AS sendAskTime,
                    given AS helpCount, @Wanted AS totalCount,
                    EXISTS (SELECT 1 FROM hints WHERE askId = asks.id AND giverId = @Id) AS status
                FROM asks JOIN players ON players.id = playerId
                WHERE asks.teamId = @TeamId AND given < @Wanted ORDER BY asks.id
                """, new { viewer?.Id, viewer?.TeamId, HintAsk.Wanted }),
        };
    }

    public static object? Give(Call call)
    {
        var giver = call.Sender();
        var values = new { askId = call.Body.Number("askId"), askerId = call.Body.Number("askUserId"), giver.Id, giver.TeamId };
        Refusal.Unless(giver.TeamId is not null, ErrorCode.NotInTeam, "the player is in no team");
        // The ask must match its asker and the giver's team as well as its id, so one made in
        // another team is not found.
        var ask = call.Db.Find<HintAsk>("SELECT * FROM asks WHERE id = @askId AND playerId = @askerId AND teamId = @TeamId", values);
        Refusal.Unless(ask is not null, ErrorCode.NoSuchAsk, "no such ask");
        Refusal.Unless(ask.PlayerId != giver.Id, ErrorCode.NotAllowed, "players cannot answer their own ask");
        Refusal.Unless(ask.Given < HintAsk.Wanted, ErrorCode.AskFulfilled, "the ask has enough hints");
        var earlier = call.Db.Get<int>("SELECT COUNT(*) FROM hints WHERE askId = @askId AND giverId = @Id", values);
        Refusal.Unless(earlier == 0, ErrorCode.AlreadyHelped, "the player has answered this ask");
        // Answer also raises the ask's given count: the third hint takes it from 2 to 3, and
        // OpenAsks stops listing it.
        ask.Answer(call.Db, giver.Id, call.Now);
        return null;
    }

    public static object Inbox(Call call) => new
    {
        Lists = call.Db.List<WaitingHint>("""
            SELECT hints.id AS helpId, giverId AS userId, askId, name, CAST(givenAt AS TEXT) AS helpTime, isClaimed AS status
            FROM hints JOIN players ON players.id = giverId
            WHERE receiverId = @Id AND NOT isClaimed ORDER BY hints.id
            """, new { call.Viewer()?.Id }),
    };

    public static object? Claim(Call call)
    {
        // The condition and the change are one statement, so a hint that is unknown, somebody
        // else's or already claimed changes 0 rows and is refused below.
        var claimed = call.Db.Execute(
            "UPDATE hints SET isClaimed = 1 WHERE id = @helpId AND receiverId = @Id AND NOT isClaimed",
            new { call.Sender().Id, helpId = call.Body.Number("helpId") });
        Refusal.Unless(claimed == 1, ErrorCode.NoSuchHint, "no such hint is waiting");
        return null;
    }

    /// <summary>
    /// Dapper fills these by name from the query's columns, so a renamed alias there would leave a
    /// property at its default.
    /// </summary>
    private sealed record OpenAsk
    {
        public int AskId { get; init; }
        public string UserId { get; init; } = "";
        public string Name { get; init; } = "";
        public string SendAskTime { get; init; } = "";
        public int HelpCount { get; init; }
        public int TotalCount { get; init; }
        public int Status { get; init; }
    }

    private sealed record WaitingHint
    {
        public int HelpId { get; init; }
        public int UserId { get; init; }
        public int AskId { get; init; }
        public string Name { get; init; } = "";
        public string HelpTime { get; init; } = "";
        public int Status { get; init; }
    }
}
