/*
 * Plays through the weekly ranking: joining, climbing, browsing leagues, the picker, the prizes
 * and the countdown. Some tests use the computer players of the real server; others call
 * AnswerWeekWith first, so that places and leagues are known exactly. The reply must be set before
 * the ranking is opened or refreshed, because the page asks for it then. Bar, Rows and MyPlace are
 * read afresh on each use and follow the dialog if it is open, else the pager. Waits are chosen to
 * catch an animation before, during or after its run.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Ui;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Storage;
using Homeward.Game.Social.Leagues;
using Homeward.Game.Social.Ranking;
using SkiaSharp;

namespace Homeward.Game.Tests.Social;

/// <summary>The weekly ranking, and the show for a player who has climbed.</summary>
public sealed class RankingPageTests : LeagueTest
{
    /// <summary>
    /// The enabled labels in order: name first, then stars, then place, which is why tests read
    /// Bar[2] for the place.
    /// </summary>
    private List<string> Bar => TextsOf(Page.GetInChildren<RankingListLandArea>()!);

    /// <summary>
    /// FindIndex gives -1 when no row is the player's, so 0 means not in the list.
    /// </summary>
    private int MyPlace => Rows.FindIndex(row => row.isMe) + 1;

    // Under the bar of the league picker: the row of the player's marker and the frame's lower edge.
    private const float RoomUnderTheRoad = 170;
    private const float FrameEdge = 40;

    // The hint fades in and out, so at its strongest it should read as clearly as body text must.
    private const double LegibleContrast = 7;

    [Fact]
    public void A_visitor_joins_by_nickname_and_a_won_level_moves_them_up()
    {
        // The tags and the accent must come through as typed: the name is shown literally and not
        // read as markup.
        const string name = "<b>Zoë</b>";
        Game.Tap("Rank").Wait(1).Tap("OK").Wait(1);
        // OK on an empty nickname must not send a login.
        Assert.Equal(0, Server.CountOf("user/login"));

        Game.Tap("Nickname").Type(name).Tap("OK").WaitUntil(() => Bar.Contains(name)).Wait(1);
        Assert.True(Game.Shows(name));
        // A player who has joined but won nothing yet has dashes in place of numbers.
        Assert.Contains("--", Bar);
        CloseRanking();
        Assert.Equal(name, Stage.Find("NameTag")!.GetInChildren<Label>()!.Text);

        Game.UploadStars(40).Restart().WaitForScene("Home").Tap("Rank").Wait(1);
        var before = Bar[2];
        CloseRanking();
        WinLevel();
        Game.Tap("RankingTab").Wait(0.5f);
        var oldPlace = MyPlace;
        // The list first shows the place known before the win, so that the climb can start from
        // it.
        Assert.Equal(before, $"{oldPlace}");

        Game.WaitFor("Ranking Up");
        Assert.InRange(MyPlace, 1, oldPlace - 1);
        // The 40 stars uploaded earlier and the 7 from the win make 47.
        Assert.Equal([name, "47", $"{MyPlace}"], Bar.Take(3));
        AssertNumberedInOrder();
    }

    [Fact]
    public void The_lift_starts_from_the_old_order_and_ends_with_the_new_places_and_prizes()
    {
        OpenWith(place: 5, lastPlace: 8, listed: 20);
        // Places 5 to 8 before the lift: the others stand one place higher, as they did last time,
        // and the climber waits in eighth. The name is the second text here, after the place
        // number.
        Assert.Equal(["Player 6", "Player 7", "Player 8", "Player 5"], Rows[4..8].Select(row => TextsOf(row)[1]));

        Game.WaitFor("Ranking Up").WaitUntilGone<RankingUpDialog>();
        // After the lift the row carries the prize of its new place, 300 for fifth, and Player 6
        // has dropped to the 100 of sixth.
        Assert.Equal(["5", "Player 5", "+300", "10"], TextsOf(Rows[4]));
        Assert.Equal(["6", "Player 6", "+100", "10"], TextsOf(Rows[5]));
        Assert.Equal(20, Rows.Count);
    }

    [Theory]
    [InlineData(0, 7, 20, false)] // unranked in a new week
    [InlineData(8, 5, 20, false)] // dropped
    [InlineData(6, 40, 6, false)] // the list ends at the player
    [InlineData(3, 40, 6, true)] // the old place is beyond the list
    [InlineData(60, 130, 100, true)] // entered the top 100
    public void Only_a_real_climb_is_cheered_and_the_row_ends_up_in_view(int place, int lastPlace, int listed, bool isCheered)
    {
        // At 2.6 s from the opening wait a cheer is still on the screen, so its absence in the
        // other cases means that it was not started.
        OpenWith(place, lastPlace, listed).Wait(2.6f);
        Assert.Equal(isCheered, Game.Shows("Ranking Up"));
        // For an unranked player place is 0, which is also what MyPlace gives when no row is
        // theirs.
        Assert.Equal(place, MyPlace);
        AssertNumberedInOrder();
        if (isCheered)
            Assert.Equal(2, Game.Texts.Count(text => text == $"Player {place}"));
    }

    [Fact]
    public void A_climb_below_the_list_is_counted_down_in_the_bar()
    {
        // Place 150 has no row among the 100 listed, so there is nothing to lift and the bar alone
        // tells of the climb.
        OpenWith(place: 150, lastPlace: 170, listed: 100);
        Assert.Equal("170", Bar[2]);
        Game.Wait(4);
        Assert.Equal("150", Bar[2]);
        // Only the first ten rows are built until the list is scrolled.
        Assert.Equal(10, Rows.Count);
    }

    [Fact]
    public void A_second_reply_in_the_middle_of_a_lift_rebuilds_the_list_from_clean()
    {
        // This wait stops in the middle of the lift, when rows may be moved or faded.
        OpenWith(place: 2, lastPlace: 9, listed: 30).Wait(2.2f);
        AnswerWeekWith(new { lists = Lists("a", "b", "c") });
        Game.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.REFRESH_RANK_LIST)).Wait(3);

        // The first three rows have no enabled label for the place, so the name is their first
        // text, not their second.
        Assert.Equal(["Player a", "Player b", "Player c"], Rows.Select(row => TextsOf(row)[0]));
        // A row that the broken-off lift had faded must be fully visible again.
        Assert.All(Rows, row => Assert.Equal(1, row.Node.Require<AlphaGroup>().Alpha));
        // The new reply holds no user, so the bar has to forget the earlier place as well.
        Assert.Equal(["You", "--", "--"], Bar.Take(3));
        Assert.True(Game.Shows("Iron League"));
        Assert.False(Game.Shows("Ranking Up"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void All_hundred_rows_can_be_reached(bool byWheel)
    {
        Game.Tap("RankingTab").Wait(2);
        Assert.Equal(10, Rows.Count);
        // Rows are added as the end of the list comes near, so it takes many moves to get from 10
        // to 100.
        for (var i = 0; i < 24; i++)
            (byWheel ? Game.Wheel(OverList, -6) : Game.Drag(new(540, 600), new(540, 1500))).Wait(0.2f);

        Game.Wait(1);
        Assert.Equal(100, Rows.Count);
        AssertNumberedInOrder();
        // World Y grows upwards: the last row's lower edge must stop at or above the bar's upper
        // edge, or the bar would cover it.
        Assert.True(Rows[^1].Node.WorldBounds.Min.Y >= Stage.Find<RankingListLandArea>()!.Node.Children[0].WorldBounds.Max.Y);
        Assert.Contains("100", Game.Texts);
    }

    [Fact]
    public void The_pinned_selector_stays_when_its_chosen_league_is_tapped()
    {
        // Iron is already on show, so tapping it must leave the list scrolled with the pinned
        // selector in use. Another league starts again from the top, where the selector in the
        // list takes over.
        Game.Tap("RankingTab").Wait(1).Wheel(OverList, -8).Wait(1).Tap("Iron").Wait(1);
        Assert.Equal("PinnedLeagues", Game.Find<LeagueSelector>()!.Node.Name);

        Game.Tap("Silver").Wait(1).WaitFor("Silver League");
        Assert.Equal("Leagues", Game.Find<LeagueSelector>()!.Node.Name);
        Assert.Contains("+2000", TextsOf(Rows[0]));
    }

    /// <summary>
    /// Tenth place is the last with a prize, so eleventh expects null. The same place is worth
    /// different sums in different leagues.
    /// </summary>
    [Theory]
    [InlineData("Silver", 10, "+500")]
    [InlineData("Silver", 11, null)]
    [InlineData("Diamond", 4, "+2000")]
    [InlineData("Iron", 1, "+500")]
    public void The_top_ten_show_the_prize_of_the_league_on_show(string league, int place, string? prize)
    {
        AnswerWeekWith(new { lists = Lists(Enumerable.Range(1, 12).Select(id => $"{id}")) });
        // From the middle league, every other one is in reach.
        Game.Tap("Rank").Wait(1).Tap("Silver").Wait(1.5f).Tap(league).Wait(1.5f).Wheel(OverList, -2).Wait(1);

        var shown = Rows[place - 1].Node.FindDescendant("Prize")!;
        // The prize label may still hold text while hidden, so an inactive node counts as no
        // prize.
        Assert.Equal(prize, shown.IsActive ? shown.GetInChildren<Label>()!.Text : null);
    }

    [Fact]
    public void The_picker_shows_the_way_up_and_rebuilds_even_the_league_on_show()
    {
        Game.LogInAsGuest("Ann");
        AnswerWeekWith(new { user = Entry("me", 3, league: 4), lists = Lists("a", "b", "c") });
        Game.Tap("Rank").Wait(1).Tap("Silver").Wait(1).Tap("ChooseLeague").Wait(1);

        var picker = Game.Find<ChooseLeagueDialog>()!.Node;
        Node Stop(string league) => picker.FindDescendant(league)!;
        // A player in the fourth league has ticks on four stops: their own league and the three
        // below it.
        Assert.Equal(4, League.All.Count(league => Stop(League.GetLeagueName(league)).Find("tick")!.IsActive));
        Assert.Equal(0.735f, picker.GetInChildren<FillBar>()!.Value);
        var view = picker.FindDescendant("View")!.WorldBounds;
        // The picker opens scrolled so that the league on show stands at the left edge of the
        // view.
        Assert.InRange(Stop("Silver").WorldBounds.Min.X, view.Min.X, view.Min.X + 1);

        Game.Tap(Stop("Silver")).Wait(0.1f);
        // Silver is on show already, yet choosing it builds the rows anew: shortly after the tap
        // the first one is still at scale 0, and it grows to 1 once the picker has gone.
        Assert.Equal(0, Rows[0].ItemView.Scale.X);
        Game.WaitUntilGone<ChooseLeagueDialog>().Wait(1);
        Assert.Equal((1, "Silver League"), (Rows[0].ItemView.Scale.X, Page.GetInChildren<LeagueTitle>()!.Node.GetInChildren<Label>()!.Text));
    }

    [Theory]
    [InlineData("Iron")]
    [InlineData("Diamond")]
    public void The_picker_stops_at_both_ends_of_its_road_however_far_it_is_swiped(string shown)
    {
        Game.LogInAsGuest("Ann");
        AnswerWeekWith(new { user = Entry("me", 3, league: 2), lists = Lists("a", "b", "c") });
        Game.Tap("Rank").Wait(1).Tap("Silver").Wait(1.5f).Tap(shown).Wait(1.5f).Tap("ChooseLeague").Wait(1);

        var picker = Game.Find<ChooseLeagueDialog>()!.Node;
        var view = picker.FindDescendant("View")!.WorldBounds;
        Rect Stop(string league) => picker.FindDescendant(league)!.WorldBounds;
        // A positive distance drags to the left, towards Diamond; 400 runs from x = 940 to 140.
        // Four swipes go further than the road is long, and the last wait lets it spring back and
        // settle.
        void Swipe(float by)
        {
            for (var swipe = 0; swipe < 4; swipe++)
                Game.Drag(new(540 + by, 1000), new(540 - by, 1000)).Wait(0.2f);
            Game.Wait(1.5f);
        }

        Swipe(400);
        var diamond = Stop("Diamond");
        // The last league must be wholly in view, with at most a quarter of the view left empty
        // beyond it.
        Assert.InRange(view.Max.X - diamond.Max.X, 0, view.Width * 0.25f);
        Assert.True(Stop("Golden").Max.X > view.Min.X, "the last league stands alone");

        Swipe(-400);
        // The same rule at the other end, with Iron at the left edge.
        Assert.InRange(Stop("Iron").Min.X - view.Min.X, 0, view.Width * 0.25f);
    }

    /// <summary>
    /// The picker opens at Silver, so a player in the first league is off to the left and one in
    /// the fourth is in view. The panel must have the same close fit in both cases.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_picker_ends_soon_under_its_road_whether_or_not_the_player_is_in_view(int playersLeague)
    {
        Game.LogInAsGuest("Ann");
        AnswerWeekWith(new { user = Entry("me", 3, league: playersLeague), lists = Lists("a", "b", "c") });
        Game.Tap("Rank").Wait(1).Tap("Silver").Wait(1).Tap("ChooseLeague").Wait(1);

        var picker = Game.Find<ChooseLeagueDialog>()!.Node;
        var panel = picker.Find("Panel")!.WorldBounds;
        var road = picker.FindDescendant("ProgressBar")!.WorldBounds;
        var you = picker.FindDescendant("Mark")!.GetInChildren<Label>()!.Node.WorldBounds;
        var hint = picker.GetAllInChildren<Label>().Single(label => label.Text.StartsWith("Swipe", StringComparison.Ordinal)).Node.WorldBounds;
        // Bounds are in world units with Y growing upwards, so this is the gap below the bar
        // turned into screen units.
        Assert.InRange((road.Min.Y - panel.Min.Y) * Screen.UnitsPerWorld, 0, RoomUnderTheRoad);
        Assert.True(you.Min.Y > panel.Min.Y + FrameEdge / Screen.UnitsPerWorld, "the marker runs into the frame");
        Assert.True(hint.Min.Y >= picker.FindDescendant("Silver")!.WorldBounds.Max.Y, "the hint lies on the leagues");
    }

    [Fact]
    public void The_rules_end_with_a_hint_in_ink_that_stands_out_from_the_paper()
    {
        Game.Tap("Rank").Wait(1).Tap("LeagueHelp").Wait(1);

        var hint = Game.Find<LeagueHelpDialog>()!.Node.GetAllInChildren<Label>().Single(label => label.Text == "Tap to continue");
        using var frame = Game.Capture(1);
        using var pixels = SKBitmap.FromImage(frame);
        var box = hint.Node.WorldBounds;
        // Screen pixels count up from the bottom but bitmap rows count down from the top, so the
        // box's upper edge gives the first row: with a height of 1920, an edge at 500 starts at
        // row 1420. The brightest pixel in the box stands for the paper, which keeps the letters
        // themselves out of the measure.
        var paper = Enumerable.Range((int)Screen.ToPixel(box.Min).X, (int)(box.Width * Screen.UnitsPerWorld))
            .SelectMany(x => Enumerable.Range(Screen.Height - (int)Screen.ToPixel(box.Max).Y, (int)(box.Height * Screen.UnitsPerWorld))
                .Select(y => pixels.GetPixel(x, y)))
            .Max(pixel => Luminance(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f));
        // The ink comes from the label's own colour and not from the frame, because the hint may
        // be half faded when it is captured.
        var ink = Luminance(hint.Color.R, hint.Color.G, hint.Color.B);
        // The usual contrast ratio, lighter over darker with 0.05 added to each. On paper of
        // luminance 1 the ink may reach 0.1 at most, as 1.05 / 0.15 is 7.
        Assert.True((paper + 0.05) / (ink + 0.05) >= LegibleContrast, $"contrast {(paper + 0.05) / (ink + 0.05):0.0}");
    }

    [Fact]
    public void A_guest_in_the_list_is_invited_once_and_the_bar_shows_only_in_their_league()
    {
        Game.LogInAsGuest("Ann").UploadStars(300).Tap("Rank").Wait(1).Tap("Bronze").Wait(1);
        // The guest's stars count in Iron, so the bar is empty while Bronze is on show.
        Assert.Empty(Bar);

        // The invitation is refused once and Iron is then reached again by the picker, which must
        // not bring it back.
        Game.Tap("Iron").Tap("Not now").Wait(1).Tap("ChooseLeague").Wait(1).Tap<ChooseLeagueDialog>("Iron").Wait(1);
        Assert.False(Game.Shows<LoginFBGuideDialog>());
        // One flag is kept for each league, from Iron upwards, and only Iron's has been set.
        Assert.Equal("true/false/false/false/false", CPlayerPrefs.GetString(LoginFBGuideDialog.ShownKey));

        Game.Tap("Login").EnterProfile("Annie").WaitUntil(() => Bar.Contains("Annie")).Wait(4);
        Assert.Equal(StartingCoins + LoginFollowUp.FirstLoginCoins, Game.Coins);
        // The 300 stars won as a guest must still count after the login, or first place would be
        // lost.
        Assert.Equal(1, MyPlace);
    }

    [Fact]
    public void Moves_are_measured_against_a_snapshot_that_lasts_a_day()
    {
        string[] ChangesOf(params string[] ids)
        {
            // Each call stands for one visit: a new order from the server, the ranking opened, its
            // change labels read, and the ranking closed so that the next visit loads again.
            AnswerWeekWith(new { lists = Lists(ids) });
            Game.Tap("Rank").Wait(0.5f);
            string[] changes = [.. Rows.Select(row => row.Node.FindDescendant("Change")!.Require<Label>()).Select(Signed)];
            CloseRanking();
            return changes;
        }

        // The label holds only the size of a move, so its direction is read from the colour; a
        // disabled label means no move.
        static string Signed(Label change) => !change.Enabled ? "" : (change.Color == Color.Hex(0x197508) ? "+" : "-") + change.Text;

        Assert.Equal(["", "", ""], ChangesOf("a", "b", "c"));
        Game.Skip(TimeSpan.FromHours(23));
        // Against the first order, c went from 3 to 1 and a from 1 to 3, while b stayed. A player
        // missing from the snapshot is shown as rising too.
        Assert.Equal(["+2", "", "-2", "+5"], ChangesOf("c", "b", "a", "new"));
        Game.Skip(TimeSpan.FromHours(2));
        // After 25 hours the snapshot has expired. Measured against the old one, c and a would
        // still show 2; the empty labels prove that this visit starts a new one.
        Assert.Equal(["", "", ""], ChangesOf("c", "b", "a"));
    }

    [Fact]
    public void An_empty_league_says_so_until_somebody_is_in_it()
    {
        const string notice = "Nobody has won a star in this league yet this week.";
        // Called without ids, Lists gives five leagues with no players, which is a valid reply and
        // not a failure.
        AnswerWeekWith(new { lists = Lists() });
        Game.Tap("Rank").WaitFor(notice);

        AnswerWeekWith(new { lists = Lists("a") });
        Game.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.REFRESH_RANK_LIST)).WaitFor("Player a");
        Assert.False(Game.Shows(notice));
    }

    [Fact]
    public void The_countdown_runs_to_zero_and_stays_there()
    {
        // The 93:59 hours left lose 69 and become 24:59, shown as one day in the singular. Another
        // 16 leave 08:59, where blanks take the place of the days, and time past the end must not
        // go below zero.
        Game.Tap("RankingTab").WaitFor("3 days 21:59");
        Game.Skip(TimeSpan.FromHours(69)).WaitFor("1 day 00:59");
        Game.Skip(TimeSpan.FromHours(16)).WaitFor("   08:59");
        Game.Skip(TimeSpan.FromDays(3)).WaitFor("   00:00");
    }

    [Fact]
    public void Without_a_server_the_spinner_goes_and_a_login_fails_with_a_toast()
    {
        Server.Condition = ServerCondition.Down;
        // The buttons must keep working with no reply: a league can still be chosen and a login
        // tried, which ends in the toast.
        Game.Tap("Rank").Wait(1).Tap("Golden").Tap("Nickname").Type(" ").Tap("OK").WaitFor("login fail,please try again!");
        Assert.Empty(Rows);
        Assert.False(Game.Find<RankDialog>()!.Node.FindDescendant("spinner")!.IsActive);
        Assert.True(Game.CanTap("Nickname"));
        Assert.True(Game.Shows("The ranking can't be reached just now."));
    }

    /// <summary>
    /// The result is -1 for a drop, 0 for staying and 1 for a rise. In league 2, 49 stars drop and
    /// 50 stay, while the lowest league cannot drop even with 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 49, -1)]
    [InlineData(2, 50, 0)]
    [InlineData(5, 199, -1)]
    [InlineData(3, 400, 1)]
    public void The_arrow_forecasts_the_next_league(int league, int stars, int direction) =>
        Assert.Equal(direction, RankingListLandArea.Promotion(stars, league));

    private GameDriver OpenWith(int place, int lastPlace, int listed)
    {
        // The last place is stored and the reply prepared before Rank is tapped, since the opening
        // page compares the two. The user has the place as id, which matches the listed player of
        // the same number; place 0 or one past the end of the list matches nobody.
        Game.LogInAsGuest("Ann").Do(() => RankListController.SetUserLastRank(lastPlace));
        AnswerWeekWith(new { user = Entry($"{place}", place), lists = Lists(Enumerable.Range(1, listed).Select(id => $"{id}")) });
        return Game.Tap("Rank").Wait(0.5f);
    }

    private void WinLevel()
    {
        // The level's content is swapped for one that can be won quickly, before the game loads
        // it.
        Content.Replace(GameDataSave.LevelPath(Level), FileUtils.ParseToJson(QuickWin.Level(Level).Data));
        Game.Do(() => PictureSave.Put(stage: 1, missing: 50)).OpenGame(GameModeType.Levels).WaitForTray().Win();
        // Restarting before the upload has reached the server would show a ranking without the new
        // stars.
        Game.WaitUntil(() => Server.CountOf("level/dataUpload") == 2).Restart().WaitForScene("Home");
    }

    /// <summary>The relative luminance of a colour of the screen, for the contrast between two.</summary>
    private static double Luminance(float r, float g, float b)
    {
        // Undoes the screen's gamma, with a straight line for the darkest values; a channel of 0.5
        // becomes about 0.21.
        static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        // The weights add up to 1, so black gives 0 and white gives 1; green counts most because
        // the eye is most sensitive to it.
        return 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);
    }

    /// <summary>
    /// Reads RankingText directly, because TextsOf leaves out disabled labels and so would miss the
    /// first three places.
    /// </summary>
    private void AssertNumberedInOrder() =>
        Assert.Equal(Enumerable.Range(1, Rows.Count).Select(place => $"{place}"), Rows.Select(row => row.RankingText.Text));
}
