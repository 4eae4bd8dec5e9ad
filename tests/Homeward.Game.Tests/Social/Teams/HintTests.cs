/*
 * Plays the asking, giving and claiming of hints through the team dialog and page, then compares
 * the rows on screen with coins, stored counts and the requests the server received. The
 * constructor joins team 1 before a test body runs, and xUnit builds a new instance for every
 * case, so server and game are not shared between cases. Tests usually prepare the server or
 * stored counts, open the dialog, tap, and wait for a toast or a reply. Raising Latency after the
 * dialog has loaded keeps replies pending while further taps or a close take place.
 */
using System.Text;
using Homeward.Engine.Web;
using Homeward.Game.Core.Coins;
using Homeward.Game.Core.Ui;
using Homeward.Game.Services;
using Homeward.Game.Services.Account;
using Homeward.Game.Social;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Teams.Help;

namespace Homeward.Game.Tests.Social.Teams;

/// <summary>Each test starts in a team of computer players, three of whom have asked for hints.</summary>
public sealed class HintTests : IDisposable
{
    private readonly TestServer server = new(computerPlayers: true);
    private readonly GameDriver game;

    public HintTests() => game = GameDriver.TeamPlayer(server, "Ann").JoinTeam(1);

    /// <summary>
    /// Looked up afresh on every use, so it follows the view that exists now: after the dialog
    /// closes it can be the panel on the page. It needs a panel to be present.
    /// </summary>
    private TeamAskHelpPanel Panel => game.Find<TeamAskHelpPanel>()!;

    /// <summary>
    /// The game goes first because it still talks to the server.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_ask_button_waits_six_hours_and_a_new_request_replaces_the_old()
    {
        // The sprite is kept so that the waiting look can be told from the ready one, and its
        // return checked by reference.
        var button = game.OpenDialog().Find<TeamAskHelpPanel>()!.Node.Find("AskButton")!.Require<Image>();
        var ready = button.Sprite;

        game.Tap("Ask").WaitFor("05:59:59").Tap("AskButton").WaitFor("You have to wait until you can request hints.");
        Assert.NotSame(ready, button.Sprite);
        // Skips to two seconds before the stored time, so the countdown can be seen at its last
        // second before the button turns back to Ask.
        game.Skip(TimeSpan.FromSeconds(TeamManager.GetNextCanAskTime() - SyncData.GetServerTimestamp() - 2)).WaitFor("00:00:01");
        game.WaitFor("Ask", seconds: 1.1f);
        Assert.Same(ready, button.Sprite);

        // The parent of the rows is measured while it already holds the first own request. If the
        // second ask added a row instead of replacing one, the height would grow and "You" would
        // appear twice.
        var height = Panel.askItemList[0].Self.Parent!.Size.Y;
        game.Tap("Ask").Wait(1.5f);
        Assert.Equal((2, 1), (server.CountOf("help/send"), game.Texts.Count(text => text == "You")));
        Assert.Equal(height, Panel.askItemList[0].Self.Parent!.Size.Y, tolerance: 0.5);
    }

    [Fact]
    public void Overlapping_gifts_each_mark_their_own_row_and_pay_once()
    {
        // ToList copies the list, so the indexes below keep meaning the same rows even if the
        // panel changes its own list.
        var rows = game.OpenDialog().Find<TeamAskHelpPanel>()!.askItemList.ToList();
        server.Latency = 2;

        // Three taps land before the first reply. The repeat on the first row must be ignored,
        // leaving two gifts: 600 coins become 602 with two requests.
        game.Tap(HelpButton(rows[0])).Tap(HelpButton(rows[0])).Tap(HelpButton(rows[1])).Wait(2.5f);

        Assert.Equal([1, 1, 0], rows.Select(row => row.askHelpInfo.Status));
        Assert.Equal((602, 2, 2), (game.Coins, TeamManager.GetHelpedCount(), server.CountOf("help/helpAsk")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_coin_for_a_gift_rises_from_the_button_that_gave_it(int tapped)
    {
        var button = HelpButton(game.OpenDialog().Find<TeamAskHelpPanel>()!.askItemList[tapped]);
        // The bounds are taken before the tap, and the coin text is caught as soon as it exists,
        // before its movement can carry it away from the button.
        var place = button.WorldBounds;

        game.Tap(button).WaitUntil(() => game.Find<CoinCollectionText>() is not null);

        var born = game.Find<CoinCollectionText>()!.Node.Position;
        Assert.True(place.Contains(born), $"the +1 starts at {born}, the button is at {place.Min} to {place.Max}");
    }

    [Fact]
    public void The_players_own_request_keeps_its_name_and_bar_in_line_with_the_others()
    {
        game.OpenDialog().Tap("Ask").Wait(1.5f);

        var rows = Panel.askItemList;
        (float Name, float Bar) LeftEdges(TeamAskHelpItem row) => (
            row.View.GetAllInChildren<Label>().Single(label => label.Text == row.askHelpInfo.Name || label.Text == "You").Node.WorldBounds.Min.X,
            row.View.GetInChildren<FillBar>()!.Node.WorldBounds.Min.X);
        // The player's own row is recognised by its inactive Help button, and Single fails unless
        // exactly one such row exists.
        var own = rows.Single(row => !HelpButton(row).IsActive);
        var other = rows.First(row => row != own);
        Assert.Equal(LeftEdges(other), LeftEdges(own));
    }

    [Fact]
    public void A_gift_and_an_ask_count_when_the_dialog_closes_first_and_the_page_shows_them()
    {
        // Visiting the page first leaves a second view alive behind the dialog, which is the one
        // checked at the end.
        game.OpenPage().Tap("HomeTab").OpenDialog();
        server.Latency = 2;

        // Both replies are still pending when the dialog closes, so the coin, the next ask time
        // and the page's rows must not depend on it. The own request makes the fourth row.
        game.Tap("Help").Tap("Ask").CloseDialog().Wait(2);

        Assert.Equal(601, game.Coins);
        Assert.True(TeamManager.GetNextCanAskTime() > SyncData.GetServerTimestamp());
        Assert.Equal([1, 0, 0, 0], Panel.askItemList.Select(row => row.askHelpInfo.Status));
    }

    [Fact]
    public void Overlapping_claims_each_add_a_hint_though_the_inbox_has_closed()
    {
        // Hints is read here as the starting count, before any claim. Ten minutes after the ask,
        // three hints are waiting.
        var hints = game.AskUnseen().Skip(TimeSpan.FromMinutes(10)).OpenDialog().Hints;
        Assert.Equal(3, Panel.receivedCount);
        var rows = game.Tap("Inbox").Wait(0.5f).Find<ReceivedHelpDialog>()!.itemList;
        server.Latency = 2;

        // Two taps on the first row and one on the second make two claims, not three, and Back
        // closes the inbox before either reply. One of the three hints is left.
        game.Tap(rows[0].Node.Find("Claim")!).Tap(rows[0].Node.Find("Claim")!).Tap(rows[1].Node.Find("Claim")!).Back().Wait(2.5f);

        Assert.Equal((hints + 2, 1, 2), (game.Hints, Panel.receivedCount, server.CountOf("help/receive")));
    }

    [Fact]
    public void The_tenth_booster_is_the_last_that_can_be_claimed()
    {
        // Tops the count up to exactly 9 whatever the player starts with. The first claim reaches
        // 10, and the second is refused, so two hints stay in the inbox.
        game.Account.AddBoosterCount(BoosterType.Refresh, 9 - game.Hints);

        game.AskUnseen().Skip(TimeSpan.FromMinutes(10)).OpenDialog().Tap("Inbox").Tap("Claim").Wait(0.2f).Tap("Claim");

        game.WaitFor("You already have more than 10 hints.");
        Assert.Equal((10, 2), (game.Hints, Panel.receivedCount));
    }

    [Fact]
    public void Ten_gifts_a_day_are_allowed()
    {
        // The count of 9 is stored together with the current time so that it counts for today. One
        // gift makes ten, and the next is stopped without a request.
        TeamManager.SetHelpOthersTime(SyncData.GetServerTimestamp());
        TeamManager.SetHelpCount(9);
        var rows = game.OpenDialog().Find<TeamAskHelpPanel>()!.askItemList.ToList();

        game.Tap(HelpButton(rows[0])).Tap(HelpButton(rows[1])).WaitFor("You have helped others 10 times today.");
        Assert.Equal(1, server.CountOf("help/helpAsk"));

        // A day later the count starts again: one more gift gives 1, not 11.
        game.Skip(TimeSpan.FromDays(1)).CloseDialog().OpenDialog().Tap("Help").Wait(0.2f);
        Assert.Equal((2, 1), (server.CountOf("help/helpAsk"), TeamManager.GetHelpedCount()));
    }

    /// <summary>
    /// A request that is gone or fulfilled loses its row, so three become two. Not being in a team
    /// says nothing about the request, so its row stays.
    /// </summary>
    [Theory]
    [InlineData(TeamErrorCode.NoSuchAsk, "This ask no longer exists!", 2)]
    [InlineData(TeamErrorCode.AskFulfilled, "This ask has received enough hints!", 2)]
    [InlineData(TeamErrorCode.NotInTeam, "Please join a team first!", 3)]
    public void A_refused_gift_pays_nothing_and_drops_a_request_that_is_over(int code, string toast, int rowsLeft)
    {
        server.Answer("help/helpAsk", code: code);

        game.OpenDialog().Tap("Help").WaitFor(toast);

        Assert.Equal((600, rowsLeft), (game.Coins, Panel.askItemList.Count));
    }

    [Theory]
    [InlineData("", "Get list failed, please retry later")]
    [InlineData(null, "Get ask list failed, please retry later")]
    public void A_list_that_does_not_come_says_how(string? reply, string toast)
    {
        // Returning null from Intercept leaves a request to the server, so only the list call is
        // affected. A null reply makes the call itself fail, while any other is delivered as the
        // body of a 200 response.
        server.Intercept = request => !request.Url.StartsWith("/help/sendLists", StringComparison.Ordinal) ? null
            : reply is null ? WebResponse.Failure("lost") : new WebResponse(200, Encoding.UTF8.GetBytes(reply));

        game.OpenDialog().WaitFor(toast);

        Assert.Empty(Panel.askItemList);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(null, true)]
    public void An_inbox_that_does_not_come_says_so_in_a_toast_or_in_the_list(string? reply, bool isInList)
    {
        const string failed = "Get received hints failed, please retry later!";
        server.Intercept = request => !request.Url.StartsWith("/help/receiveLists", StringComparison.Ordinal) ? null
            : reply is null ? WebResponse.Failure("lost") : new WebResponse(200, Encoding.UTF8.GetBytes(reply));

        var inbox = game.OpenDialog().Tap("Inbox").WaitFor<ReceivedHelpDialog>();
        game.WaitFor(failed);

        // The toast has the same wording, so the search is limited to labels under the inbox, and
        // to active ones because a hidden label may hold the text too.
        Assert.Equal(isInList, inbox.Node.GetAllInChildren<Label>().Any(label => label.Node.IsActiveInTree && label.Text == failed));
        Assert.Empty(inbox.itemList);
    }

    [Fact]
    public void A_full_inbox_is_remembered_and_stops_the_next_ask_on_the_device()
    {
        server.Answer("help/send", code: TeamErrorCode.InboxFull);

        // The refusal sets the received count to 10, and the second tap is then stopped by that
        // count, leaving one request in all.
        game.OpenDialog().Tap("Ask").WaitFor("Your inbox is full!").Tap("Ask").Wait(0.2f);

        Assert.Equal((10, 1), (Panel.receivedCount, server.CountOf("help/send")));
    }

    [Theory]
    [InlineData("Ask")]
    [InlineData("Inbox")]
    public void Without_a_team_the_buttons_only_say_so(string button)
    {
        // A second game on the same server, with no name and so no login or team; the game from
        // the constructor stays untouched.
        using var loner = GameDriver.TeamPlayer(server, name: null);

        loner.OpenDialog().Tap("Hints").Wait(1).Tap(button).WaitFor("Please join a team first!");

        Assert.False(loner.Shows<ReceivedHelpDialog>());
    }

    /// <summary>
    /// Also finds the button while it is inactive, which the search for the player's own row relies
    /// on.
    /// </summary>
    private static Node HelpButton(TeamAskHelpItem row) => row.View.Find("Help")!;
}
