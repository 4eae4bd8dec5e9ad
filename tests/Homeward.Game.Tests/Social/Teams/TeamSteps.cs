/*
 * Gives GameDriver the short steps that the team tests chain, and lets a test put a canned reply
 * in place of the server's for one path.
 */
using System.Text;
using Homeward.Engine.Web;
using Homeward.Game.Services.Account;
using Homeward.Game.Social;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Teams;
using Homeward.Game.Social.Teams.Dialogs;

namespace Homeward.Game.Tests.Social.Teams;

/// <summary>Steps that the tests of the team screens share.</summary>
internal static class TeamSteps
{
    extension(GameDriver game)
    {
        public int Team
        {
            get
            {
                // TeamManager is static, so this player's game is entered first; a test with two
                // players would otherwise risk reading the other one's team.
                game.Enter();
                return TeamManager.GetJoinedTeam();
            }
        }

        public int Hints => game.Account.GetBoosterCount(BoosterType.Refresh);

        public GameDriver OpenPage() => game.Tap("TeamTab").Wait(1);

        public GameDriver OpenDialog() => game.Tap("Teams").Wait(1);

        public GameDriver CloseDialog() => game.Back().WaitUntilGone<TeamDialog>();

        public GameDriver JoinFirstListed() => game.Tap("View").Tap<TeamInfoDialog>("Join");

        public GameDriver Fill(string field, string text) => game.Tap(field).Type(text);

        public GameDriver AskUnseen()
        {
            game.Call(host => new ApiSendAsk(host), api => api.Request());
            return game;
        }
    }

    /// <summary>Answers every call to a path in the server's place.</summary>
    public static void Answer(this TestServer server, string path, string data = "{}", int code = 0)
    {
        var plain = Encoding.UTF8.GetBytes($$"""{"code":{{code}},"msg":"","data":{{data}}}""");
        // Replies travel XORed with a repeating eight-letter key, so byte 8 uses the first letter
        // again, and the same step restores the text.
        byte[] scrambled = [.. plain.Select((value, i) => (byte)(value ^ "homeward"[i % 8]))];
        // The query is cut off before comparing, and null leaves other calls to the server. A
        // second Answer replaces the first.
        server.Intercept = request => request.Url.Split('?')[0] == "/" + path ? new WebResponse(200, scrambled) : null;
    }
}
