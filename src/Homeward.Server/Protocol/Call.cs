using Homeward.Server.Accounts;
using Homeward.Server.Leagues;
using Homeward.Server.Storage;

namespace Homeward.Server.Protocol;

/// <summary>One request as its handler sees it: the input, who sent it, the time and the transaction it runs in.</summary>
internal sealed record Call(Transaction Db, Fields Query, Fields? ParsedBody, string? Installation, long Now)
{
    private const int Nobody = 0;

    public Fields Body => ParsedBody ?? throw new Refusal(ErrorCode.BadRequest, "the body is not a JSON object");

    /// <summary>The player that the body speaks for.</summary>
    public Player Sender() => Authorize(Body.Number("userId"));

    /// <summary>The player that the query speaks for; null for the user id "0" of a game in which nobody is logged in.</summary>
    public Player? Viewer() => Query.Number("userId") is var id and not Nobody ? Authorize(id) : null;

    /// <summary>The player with that id, who must have logged in from the calling installation.</summary>
    public Player Authorize(int id) =>
        FindOwnPlayer(id) ?? throw new Refusal(ErrorCode.NotAllowed, "this installation has not logged in as that player");

    /// <summary>The player with that id if they have logged in from the calling installation, as the week being played has them.</summary>
    public Player? FindOwnPlayer(int id) => Db.Find<Player>(
        "SELECT players.* FROM players JOIN logins ON playerId = id WHERE id = @id AND installation = @Installation",
        new { id, Installation }) is { } player ? Season.AsTurned(Db, player) : null;
}
