using System.Text.Json;
using Homeward.Engine.Web;
using Homeward.Game.Core;
using Homeward.Game.Social.Ranking;

namespace Homeward.Game.Tests.Social;

/// <summary>A player on the home screen, with the real server and its computer players.</summary>
public abstract class LeagueTest : IDisposable
{
    protected const int Level = 12;
    protected const int StartingCoins = 100;

    protected static readonly Vector2 OverList = new(540, 900);

    protected LeagueTest() => Game = GameDriver
        .Start(Save.At(Level, coins: StartingCoins), new DriverOptions { Server = Server }).WaitForScene("Home").Wait(0.5f);

    protected TestServer Server { get; } = new(computerPlayers: true);

    protected GameDriver Game { get; }

    /// <summary>The ranking in its dialog if that is open, else in the pager.</summary>
    protected Node Page => Game.Find<RankDialog>()?.Node ?? Game.Find<RankListController>()!.Node;

    /// <summary>The rows that the list holds, from the top.</summary>
    protected List<RankingListItem> Rows => Page.GetAllInChildren<RankingListItem>();

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<string> TextsOf(Component view) =>
        [.. view.Node.GetAllInChildren<Label>().Where(label => label.Enabled).Select(label => label.Text)];

    protected static object Entry(string id, int place, int stars = 10, int league = 1) =>
        new { userId = id, name = "Player " + id, stars, ranking = place, leagueLevel = league };

    /// <summary>Five leagues that all hold the same players.</summary>
    protected static object Lists(params IEnumerable<string> ids) =>
        Enumerable.Repeat(new { levelInfos = ids.Select((id, index) => Entry(id, index + 1)) }, 5);

    /// <summary>From now on, the week's ranking is answered with this.</summary>
    protected void AnswerWeekWith(object data)
    {
        Game.Enter();
        var body = Convert.FromBase64String(Reg.PlatformAPI.eudd(JsonSerializer.Serialize(new { code = 0, data }))!);
        Server.Intercept = request => request.Url.Contains("weekHot") ? new WebResponse(200, body) : null;
    }

    protected GameDriver CloseRanking() => Game.Tap<RankDialog>("Close").WaitUntilGone<RankDialog>();
}
