/*
 * Plays one account on two installs to check which save survives a sync. UploadAnnsProgress leaves
 * a far advanced save on the server, a second install logs in to the same account, and the test
 * then chooses, declines, interrupts or breaks the sync. LocalProgress.Take reads the device's
 * side and CloudSave fetches the server's side, so a test can compare both with what was uploaded.
 * Server settings such as Condition, Latency and Intercept act on later requests, so they are put
 * back before CloudSave is called.
 */
using Homeward.Engine.Storage;
using Homeward.Engine.Web;
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Core.Widgets;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Sync;
using Homeward.Game.Shell.Settings;
using Homeward.Game.Social;
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Tests.Services;

/// <summary>Uploading and restoring progress, and the choice between two saves.</summary>
public sealed class CloudSyncTests : OnlineTest
{
    /// <summary>
    /// The values differ from those of a new install, so a field that is not restored shows up. The
    /// 300 coins become 500 in the upload, because the first login pays 200.
    /// </summary>
    private static readonly Save FarAlong = Save.At(level: 30, coins: 300).AtPicture(2, missing: 5)
        .WithBoosters(BoosterType.Refresh, 4).WithBoosters(BoosterType.Hammer, 2).WithBoosters(BoosterType.Rotate, 1)
        .WithChestsOpened(25, loopIndex: 1)
        .With(() => Preferences.SetInt("max_league_level", 3))
        .With(() => TeamManager.SetClaimJoinReward(1));

    [Fact]
    public void Progress_uploaded_from_one_data_folder_is_restored_in_another()
    {
        var uploaded = UploadAnnsProgress();

        // The account has had its login payment, so this device still shows its own 900 coins
        // beside the cloud's 500. The cloud side is preselected, being at level 30 against 5.
        var second = LogIn(Install(Save.At(level: 5, coins: 900).WithBoosters(BoosterType.Refresh, 9)), "Ann").Tap("Sync");
        Assert.True(second.WaitFor<SelectProgressDialog>().isCloud);
        Assert.Empty(((string[])["Level 5", "900", "Level 30", "500"]).Except(second.Wait(1).Texts));
        // The back key must not dismiss the choice: "Select" can still be tapped after it.
        second.Back().Tap("Select").Wait(3);

        Settled(second.Restart());
        // The highest passed level is not compared through the snapshot but follows from it:
        // current level 30 means 29 was passed.
        Assert.Equal((uploaded, 29), (LocalProgress.Take(), AccountRecord.GetMaxPassedLevel(NewGameMode.Base)));
        Assert.True(uploaded is { currentLevel: 30, coinCount: 500, starCount: > 0, chapterStage: 2, hintCount: 4, max_league_level: 3 });
        Assert.True(uploaded is { levelCheckRewardLevel: 25, levelCheckLoopIdx: 1 });
    }

    [Fact]
    public void Keeping_the_device_replaces_the_cloud_but_the_join_reward_stays_paid()
    {
        UploadAnnsProgress();

        // Level 31 beats the cloud's 30, so the device is preselected this time. Switching to the
        // cloud and back checks that the last tap decides.
        var second = Install(Save.At(level: 31)).Tap("Settings").Tap("Data Sync").EnterProfile("Ann");
        Assert.False(second.WaitFor<SelectProgressDialog>().isCloud);
        second.Tap("Cloud").Tap("This Device").Tap("Select").Wait(1);

        // The device's own values win, including 60 coins and a league level of -1, but the
        // claimed join reward is taken over from the cloud. Otherwise the same account could be
        // paid for joining a team again.
        Assert.True(CloudSave(second) is { currentLevel: 31, coinCount: 60, claim_jointeam_reward: 1, max_league_level: -1 });
    }

    [Fact]
    public void Nothing_overwrites_the_cloud_before_the_player_has_chosen()
    {
        UploadAnnsProgress();
        // Forget the first device's traffic, so that the counts at the end belong to the second
        // one alone.
        Server.Requests.Clear();
        var second = LogIn(Install(), "Ann").SetPaused(true).SetPaused(false);

        Server.Latency = 2;
        // The reply takes 2 s, so after 1 s the second GetServerData and the pause fall into a
        // running fetch. Neither may start another fetch or an upload.
        Settled(second.Restart()).Tap("Sync").Wait(1).Do(SynchronizeScr.Instance.GetServerData).SetPaused(true).SetPaused(false);
        second.WaitFor<SelectProgressDialog>();
        // Asking again while the choice is open must neither fetch anew nor bring up the earlier
        // question.
        second.Do(SynchronizeScr.Instance.GetServerData).Do(LoginFollowUp.Run).Wait(1);
        Assert.False(second.Shows<ChooseSyncDialog>());
        second.Quit();

        Assert.Equal((1, 0), (Server.CountOf("con/udd"), Server.CountOf("con/udu")));
    }

    [Fact]
    public void Declining_to_sync_is_final_and_lets_uploads_go_on()
    {
        UploadAnnsProgress();

        var second = LogIn(Install(), "Ann").Tap<ChooseSyncDialog>("Close").Wait(1);
        Settled(second.Restart());

        Assert.False(second.Shows<ChooseSyncDialog>());
        // Level 5 in the cloud is the device's own, which has replaced the uploaded level 30 after
        // the refusal.
        Assert.Equal(5, CloudSave(second).currentLevel);
    }

    [Fact]
    public void A_data_folder_that_comes_from_another_server_is_asked_before_it_replaces_the_save_here()
    {
        var uploaded = UploadAnnsProgress();
        var moved = LogIn(Install(), "Ann").Tap<ChooseSyncDialog>("Close").Wait(1);
        // Rewrites the stored user as one that another server numbered, still marked as a first
        // login. The refusal given under the old id must not count for the new one.
        var user = LoginHelper.GetLoginUserInfo()!;
        (user.Id, user.IsFirstLogin) = ("331", true);
        LoginHelper.SaveUserInfo(user);

        Settled(moved.Restart()).WaitFor<ChooseSyncDialog>();

        // The cloud save is untouched while the question is open, and the 60 coins show that the
        // stored first-login mark brought no payment.
        Assert.Equal((uploaded, 60), (CloudSave(moved), moved.Coins));
    }

    // A tap on "Select" is reported a tenth of a second after it; the week's result opens in between, and the choice takes it off
    // the dialog stack as it closes.
    [Fact]
    public void A_dialog_that_opened_over_the_choice_still_answers_the_back_key_once_the_choice_is_made()
    {
        UploadAnnsProgress();
        // The stars give the player a result for the week, and five days later that week is over,
        // so refreshing the rank list opens the result dialog.
        var second = LogIn(Install(), "Ann").Tap<ChooseSyncDialog>("Close").Wait(1).UploadStars(900).Skip(TimeSpan.FromDays(5));
        var choice = second.Tap("Settings").Tap("Data Sync").WaitFor<SelectProgressDialog>();
        // Fetched before the result dialog covers it, since the button is later pressed directly
        // and not by a tap on the screen.
        var select = choice.Node.GetAllInChildren<AnimatedButton>().Single(button => button.Node.Name == "Select");
        second.Tap("This Device").Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.REFRESH_RANK_LIST));
        var result = second.WaitFor<RankRewardDialog>();

        second.Do(select.Press).Wait(1);
        // The result dialog is off the stack but still on the screen and not closing, which is the
        // state in which the back key has to reach it.
        Assert.Equal((true, false, false), (choice.IsClosing, result.IsClosing, Dialog.CheckDialogShowing(nameof(RankRewardDialog))));
        second.Back();

        Assert.True(result.IsClosing);
    }

    [Fact]
    public void A_sync_without_a_cloud_save_uploads()
    {
        // Nobody has uploaded for this account, so there is nothing to choose between and the
        // device's save goes up: 60 starting coins plus 200 for the first login.
        var game = LogIn(Install(), "Ann").Wait(3).Tap("Settings").Tap("Data Sync").Wait(1);

        Assert.False(game.Shows<SelectProgressDialog>());
        Assert.Equal(260, CloudSave(game).coinCount);
    }

    [Theory]
    [InlineData(ServerCondition.Down, "OnGetDataApiError Sync cloud data failed.")]
    [InlineData(ServerCondition.Silent, "OnGetDataApiError Sync cloud data failed.")]
    [InlineData(ServerCondition.AnsweringHtml, "OnGetDataApiError Sync cloud data failed.")]
    [InlineData(ServerCondition.Up, "Exception Sync cloud data failed.")]
    public void A_failed_fetch_is_told_and_loses_neither_save(ServerCondition condition, string toast)
    {
        var uploaded = UploadAnnsProgress();
        var second = LogIn(Install(), "Ann");
        var before = LocalProgress.Take();
        // A well-formed reply with level 0, encoded the way the game expects. It gets past the
        // transport and fails only when the save is examined, hence the other toast.
        var levelZero = Convert.FromBase64String(Reg.PlatformAPI.eudd("""{"data":{"c_l":0}}""")!);
        Server.Condition = condition;
        // Null leaves the request to the server, which then answers according to its condition.
        Server.Intercept = _ => condition == ServerCondition.Up ? new WebResponse(200, levelZero) : null;

        second.Tap("Sync").WaitFor(toast).Wait(1);
        (Server.Condition, Server.Intercept) = (ServerCondition.Up, null);

        // Pausing and resuming gives an upload its chance, so the checks below also cover a failed
        // fetch followed by an overwrite.
        Assert.True(second.SetPaused(true).SetPaused(false).CanTap("Settings"));
        Assert.Equal(before, LocalProgress.Take());
        Assert.Equal(uploaded, CloudSave(second));
    }

    /// <summary>
    /// Several rows lie just past a limit that the edge test below accepts: level 202 against 201,
    /// league 6 against 5, coins 100000001 against 100000000. Others have the wrong type, such as a
    /// quoted or fractional level. One bad field is enough to reject the whole save, even beside a
    /// valid level 12.
    /// </summary>
    [Theory]
    [InlineData("""{"c_l":2147483647,"s_c":-5,"c_c":1e300}""")]
    [InlineData("""{"c_l":100000,"s_c":90}""")]
    [InlineData("""{"c_l":202}""")]
    [InlineData("""{"c_l":12,"s_c":-5}""")]
    [InlineData("""{"c_l":12,"c_c":1e300}""")]
    [InlineData("""{"c_l":12,"c_c":100000001,"s_c":10000001}""")]
    [InlineData("""{"c_l":12,"h_c":"NaN"}""")]
    [InlineData("""{"c_l":"12"}""")]
    [InlineData("""{"c_l":12.5}""")]
    [InlineData("""{"c_l":12,"s_c":{"stars":1}}""")]
    [InlineData("""{"c_l":12,"ha_c":true}""")]
    [InlineData("""{"c_l":12,"m_l_l":6}""")]
    [InlineData("""{"c_l":12,"c_j_t_r":2,"l_c_r_l":-1,"c_s":-2}""")]
    public void A_cloud_save_that_the_game_could_never_have_written_changes_nothing_and_is_never_offered(string data)
    {
        var uploaded = UploadAnnsProgress();
        var second = LogIn(Install(), "Ann");
        var before = LocalProgress.Take();
        // Only the fetch is answered with the bad save; login and uploads still reach the server.
        Server.Intercept = request => request.Url.StartsWith("/con/udd?", StringComparison.Ordinal) ? CloudReply(data) : null;

        second.Tap("Sync").WaitFor("Exception Sync cloud data failed.").Wait(1);
        // CloudSave below makes a fetch too and would otherwise be given the bad save.
        Server.Intercept = null;

        Assert.False(second.Shows<SelectProgressDialog>());
        Assert.Contains(second.Events, sent => sent is { Name: "syncProgress", Action: "get_server", Label: "failed" });
        Assert.Equal(before, LocalProgress.Take());
        Assert.Equal(uploaded, CloudSave(second));
    }

    [Fact]
    public void A_cloud_save_at_the_edge_of_what_the_game_writes_is_offered_and_taken()
    {
        // The counterpart of the rejected rows: these values sit on the limits and must pass, so a
        // tightened check fails here and a loosened one fails above.
        var edge = """
            {"c_c":100000000,"h_c":1000000,"ha_c":0,"b_h_c":1000000,"c_l":201,"s_c":10000000,"m_l_l":5,"m_s_o_w":1000000,
             "j_t":2147483647,"c_j_t_r":1,"l_c_l_i":201,"l_c_r_l":201,"c_s":-1}
            """;
        UploadAnnsProgress();
        var game = LogIn(Install(), "Ann");
        Server.Intercept = request => request.Url.StartsWith("/con/udd?", StringComparison.Ordinal) ? CloudReply(edge) : null;

        game.Tap("Sync");
        Assert.True(game.WaitFor<SelectProgressDialog>().isCloud);
        Assert.Empty(((string[])["Level 201", "100000000", "1000000", "10000000"]).Except(game.Texts));
        game.Tap("Select").Wait(3);

        Assert.True(LocalProgress.Take() is { coinCount: 100_000_000, starCount: 10_000_000, hintCount: 1_000_000, max_league_level: 5 });
    }

    // The busy panel covers every button, so the back key is the way out of a fetch that takes its time.
    [Theory]
    [InlineData(ServerCondition.Silent)]
    [InlineData(ServerCondition.Up)]
    public void The_back_key_gives_up_a_slow_fetch_at_once_and_its_late_reply_changes_nothing(ServerCondition condition)
    {
        UploadAnnsProgress();
        var second = LogIn(Install(), "Ann").Tap<ChooseSyncDialog>("Close").Wait(1);
        var before = LocalProgress.Take();
        (Server.Condition, Server.Latency) = (condition, 5);
        second.Tap("Settings").Tap("Data Sync").WaitFor<LoadingPanel>();
        second.Wait(1);
        var toasted = false;
        // Looks at every step, because a toast could appear and vanish between two checks.
        second.Stepped += () => toasted |= second.Texts.Exists(text => text.EndsWith("Sync cloud data failed.", StringComparison.Ordinal));

        second.Back();
        Assert.True(second.CanTap("Settings"));
        second.Tap("Settings").WaitFor<SettingDialog>();
        second.Back();
        // Waits beyond the request's time limit, so that both the reply after 5 s and the timeout
        // of a silent server would have shown themselves by now.
        second.Wait(Game.Services.Http.HttpClient.TIME_OUT + 1);
        Server.Condition = ServerCondition.Up;

        Assert.False(second.Shows<SelectProgressDialog>());
        Assert.False(toasted);
        Assert.DoesNotContain(second.Events, sent => sent is { Name: "syncProgress", Action: "show" });
        Assert.Equal(before, LocalProgress.Take());
        // Giving up must not leave the sync marked as running: a new fetch gets its choice.
        Assert.True(second.Tap("Settings").Tap("Data Sync").WaitFor<SelectProgressDialog>() is { IsClosing: false });
    }

    [Fact]
    public void Neither_a_high_score_nor_a_borrowed_user_id_touches_a_save()
    {
        var uploaded = UploadAnnsProgress();
        var ann = LogIn(Install(), "Ann");
        // Kept now, because LoginHelper speaks for Eve once she has logged in.
        var annsId = LoginHelper.UserIdOrZero;
        ann.Call(host => new ApiUploadData(host), api => api.Request(new PlayerUserData { UserId = annsId, HighestScore = 900 }));

        var eve = LogIn(Install(), "Eve").Wait(3);
        // Changes only the id held in memory while the session remains Eve's. The server has to
        // refuse the fetch, which is reported as fail_103.
        LoginHelper.GetLoginUserInfo()!.Id = annsId;
        eve.SetPaused(true).SetPaused(false).Tap("Settings").Tap("Data Sync").WaitFor("OnGetDataApiError Sync cloud data failed.");

        Assert.Contains(eve.Events, sent => sent is { Name: "syncProgress", Label: "fail_103" });
        Assert.Equal(uploaded, CloudSave(ann));
    }

    /// <summary>
    /// Fetches and decodes the save of the logged-in user through the game's own request, so it
    /// needs a login and a server that answers normally.
    /// </summary>
    private static SynchronizeInfo CloudSave(GameDriver game)
    {
        var reply = game.Call(host => new ApiGetServerData(host), api => api.Request(LoginHelper.UserIdOrZero));
        return SynchronizeInfo.FromJson(JsonTree.Parse(Reg.PlatformAPI.eud(reply)!)["data"]);
    }

    /// <summary>
    /// Wraps the save in a successful reply, then shifts the text and turns the Base64 back into
    /// the raw bytes that go over the wire.
    /// </summary>
    private static WebResponse CloudReply(string data) =>
        new(200, Convert.FromBase64String(Reg.PlatformAPI.eudd($$"""{"code":0,"msg":"ok","data":{{data}}}""")!));

    /// <summary>Logs in on another device and quits there, which uploads.</summary>
    private SynchronizeInfo UploadAnnsProgress()
    {
        var first = LogIn(Install(FarAlong), "Ann");
        // Read before quitting, while the game still runs; the result is what the tests expect to
        // find in the cloud.
        var progress = LocalProgress.Take();
        first.Quit();
        return progress;
    }
}
