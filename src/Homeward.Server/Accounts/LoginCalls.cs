/*
 * Turns a login request into a player row and a link between that player and the installation.
 * Login derives an identity string from the kind of login, and that string decides which account
 * is meant. A first social login may take over the installation's guest row before the lookup;
 * otherwise an unknown identity gets a new row.
 */
using Homeward.Server.Leagues;
using Homeward.Server.Protocol;

namespace Homeward.Server.Accounts;

/// <summary>"user/login": finds or opens an account and lets the calling installation speak for it.</summary>
internal static class LoginCalls
{
    private const int Social = 1;
    private const int Guest = 3;
    /// <summary>
    /// Limits each part separately, so a joined name can reach 40 + 1 + 40 = 81.
    /// </summary>
    private const int MaxNameLength = 40;
    private const int MaxSocialIdLength = 64;

    public static object Login(Call call)
    {
        Refusal.Unless(call.Installation is not null, ErrorCode.NotAllowed, "the request names no installation");
        var authType = call.Body.Number("authType");
        var identity = authType switch
        {
            Guest => GuestIdentity(call),
            Social => "social:" + call.Body.Line("uniqId", 1, MaxSocialIdLength),
            _ => throw new Refusal(ErrorCode.BadRequest, "unknown 'authType'"),
        };
        var name = ReadName(call.Body);

        // Counted before the statements below, after which the identity always has a row. An
        // adopted guest still reports a first login.
        var isFirstLogin = call.Db.Get<int>("SELECT COUNT(*) FROM players WHERE identity = @identity", new { identity }) == 0;
        if (isFirstLogin && authType == Social)
            AdoptGuest(call, identity);
        // Must follow AdoptGuest: the update then finds the renamed guest row, and the insert runs
        // only when no row matches.
        var player = Season.AsTurned(call.Db,
            call.Db.Find<Player>("UPDATE players SET name = @name WHERE identity = @identity RETURNING *", new { identity, name })
            ?? call.Db.Get<Player>("INSERT INTO players (identity, name) VALUES (@identity, @name) RETURNING *", new { identity, name }));
        // A repeated login leaves the existing link as it is.
        call.Db.Execute("INSERT OR IGNORE INTO logins VALUES (@Installation, @Id)", new { call.Installation, player.Id });

        return new { player.UserId, authType, player.Name, player.ProfileUrl, isFirstLogin, TeamId = player.TeamId ?? 0 };
    }

    private static string GuestIdentity(Call call) => "guest:" + call.Installation;

    private static string ReadName(Fields body)
    {
        var first = body.ShownLine("firstName", 1, MaxNameLength);
        var last = body.Has("lastName") ? body.ShownLine("lastName", 0, MaxNameLength) : "";

        // A last name of blanks or of accents alone would trail the first one as a lone accent.
        return VisibleText.Draws(last) ? $"{first} {last}" : first;
    }

    /// <summary>A guest who opens a social account keeps their id, league and team.</summary>
    private static void AdoptGuest(Call call, string identity)
    {
        // The player must still carry this installation's guest identity, so one already moved to
        // a social identity is not moved again. After adoption, a guest login from here opens a
        // fresh account.
        if (call.Body.Has("userId") && call.FindOwnPlayer(call.Body.Number("userId")) is { } guest && guest.Identity == GuestIdentity(call))
            call.Db.Execute("UPDATE players SET identity = @identity WHERE id = @Id", new { identity, guest.Id });
    }
}
