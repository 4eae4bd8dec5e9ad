/*
 * Takes logins through the real screens against a test server, and checks who the player is
 * afterwards, what was paid and what was stored. An install starts with 60 coins and an account's
 * first login pays 200, so 260 coins mean it was paid once and 60 that it was not. Many tests set
 * the server's latency or condition first, then act while the request is still out. Some look at a
 * single piece in a bare game: the provider, the request body and the stored user. ScriptedLogin
 * replaces the social SDK for the provider test.
 */
using Homeward.Engine.Native;
using Homeward.Engine.Storage;
using Homeward.Engine.Web;
using Homeward.Game.Core;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Sync;
using Homeward.Game.Shell.Settings;
using Homeward.Game.Social;
using Homeward.Game.Social.Calls;
using Homeward.Platform.SocialLogin;

namespace Homeward.Game.Tests.Services;

/// <summary>Logging in and out, as a guest and with a profile.</summary>
public sealed class LoginTests : OnlineTest
{
    private const string FailureToast = "Login failed, please try again!";

    [Fact]
    public void A_first_login_pays_200_coins_once()
    {
        var game = LogIn(Install(), "Ann").Wait(3);
        Assert.Equal(260, game.Coins);
        Assert.False(game.Shows<FbConnectGuideDialog>());
        Assert.True(LoginHelper.GetLoginUserInfo() is { Name: "Ann", AuthType: AuthType.Facebook, Token.Length: > 0 });
        var stored = Preferences.GetString(LoginHelper.PREF_KEY);
        // The session has a token, but it must not appear in the stored text.
        Assert.DoesNotContain(LoginHelper.GetLoginUserInfo()!.Token!, stored, StringComparison.Ordinal);

        Settled(game.Restart());
        Assert.True(FacebookLogin.IsSdkLoggedIn);
        game.Tap("Settings").Tap("Logout").Tap("Yes").Wait(1);
        Assert.False(LoginHelper.IsLoggedIn());
        // Spaces and letter case do not make a new account: the name leads back to the same
        // player, who is asked about syncing and not paid again.
        game.Tap("Login").EnterProfile(" aNN ").WaitFor<ChooseSyncDialog>();

        Assert.Equal(260, game.Coins);
        Assert.True(game.Back().Wait(1).CanTap("Logout"));
    }

    [Fact]
    public void A_guest_is_the_same_player_after_a_restart_and_after_logging_in()
    {
        var game = Install().LogInAsGuest("Annie");
        var id = LoginHelper.UserIdOrZero;
        var teamId = ApiCreateTeam.ParseResponse(game.Call(host => new ApiCreateTeam(host), api => api.Request("Otters", "", 0, 1, false)));

        Settled(game.Restart());
        Assert.Equal((id, teamId), (LoginHelper.UserIdOrZero, TeamManager.GetJoinedTeam()));
        // A guest's progress is not uploaded, not even across a restart.
        Assert.Equal(0, Server.CountOf("con/udu"));

        LogIn(game, "Ann");
        // Logging in upgrades the guest in place, so the id and with it the team membership are
        // kept.
        Assert.Equal((id, teamId, true), (LoginHelper.UserIdOrZero, TeamManager.GetJoinedTeam(), LoginHelper.IsFormalLoggedIn()));
    }

    [Theory]
    [InlineData(ServerCondition.Down)]
    [InlineData(ServerCondition.Silent)]
    [InlineData(ServerCondition.AnsweringHtml)]
    [InlineData(ServerCondition.Up)]
    public void A_login_that_gets_no_user_id_fails_and_can_be_tried_again(ServerCondition condition)
    {
        Server.Condition = condition;
        // A successful reply with a name and a first-login mark but no user id. It has to count as
        // a failure, and the mark must not pay the 200 coins.
        if (condition == ServerCondition.Up)
            Server.Intercept = _ => new WebResponse(200, """{"code":0,"data":{"name":"Ann","isFirstLogin":true}}"""u8.ToArray());

        var game = Install().Tap("Connect").Tap("Login").EnterProfile("Ann").WaitFor(FailureToast);
        Assert.Equal((false, 60), (LoginHelper.IsLoggedIn(), game.Coins));

        (Server.Condition, Server.Intercept) = (ServerCondition.Up, null);
        game.Wait(1).Tap("Login").WaitUntil(() => game.Coins == 260);
    }

    [Fact]
    public void A_slow_start_up_login_does_not_speak_for_the_next_player()
    {
        var game = LogIn(Install(), "Ann").Wait(3);
        game.FoundTeam("Otters");
        // Only the login sent at start-up is slowed. With the latency back at 0, Bob's login
        // overtakes it, and the wait of 14 s lets the old reply arrive while Bob is playing.
        Server.Latency = 14;
        Settled(game.Restart());
        Server.Latency = 0;

        game.Tap("Settings").Tap("Logout").Tap("Yes").Tap("Login").EnterProfile("Bob").WaitUntil(LoginHelper.IsLoggedIn);
        var bob = LoginHelper.UserIdOrZero;
        game.Wait(14);

        // Had the late reply been applied, Ann's id or her team would show up here.
        Assert.Equal((bob, 0), (LoginHelper.UserIdOrZero, TeamManager.GetJoinedTeam()));
    }

    [Fact]
    public void Cancelling_the_sheet_calls_no_server_and_lets_time_run_on()
    {
        var game = Install().Tap("Connect").Tap("Login").WaitFor(LocalSocialLogin.SheetTitle).Back().WaitFor(FailureToast);

        // The cancel happens on the provider's sheet, before there is anything to send. The time
        // scale must be back at 1, or the game would stay frozen.
        Assert.Empty(Server.Requests);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Contains(new AnalyticsEvent("user", "fb_login", "fail_User cancelled login"), game.Events);
    }

    /// <summary>
    /// A profile needs the name parts and either an id or an email. With an id alone the address is
    /// built from that id; with an email alone the email is used; with neither, the profile is
    /// incomplete. A last name that is missing also makes it incomplete.
    /// </summary>
    [Theory]
    [InlineData(false, null, "Facebook SDK is not inited yet!")]
    [InlineData(true, null, "No IResult!")]
    [InlineData(true, "id name first_name", "Incomplete profile")]
    [InlineData(true, "name first_name last_name", "Incomplete profile")]
    [InlineData(true, "id name first_name last_name", "id@example.com")]
    [InlineData(true, "name first_name last_name email", "email")]
    public void The_provider_always_reports(bool starts, string? profileFields, string outcome)
    {
        using var game = GameDriver.Bare();
        // Each field's value is its own name, so the expected outcome shows which field it came
        // from.
        var profile = profileFields is null ? null : new GraphResult(profileFields.Split(' ').ToDictionary(field => field));
        Scope.Set<ISocialLogin>(new ScriptedLogin(starts, profile));
        var host = new Node();
        Stage.Add(host);
        // Success and failure write to the same list, so one entry proves that exactly one of them
        // was called, once.
        var heard = new List<string>();
        var provider = FacebookLogin.Instance(host);
        (provider.OnLoginSuccess, provider.OnLoginFail) = (user => heard.Add(user.Email), heard.Add);

        provider.Login();
        game.Wait(1.1f);

        Assert.Equal([outcome], heard);
        Assert.False(provider.IsAlive);
    }

    /// <summary>
    /// The user passed in has id 99, which appears in no body: the id comes from the stored user,
    /// and only the Facebook body carries it. A guest sends the display name "Annie" as first name,
    /// with an empty last name.
    /// </summary>
    [Theory]
    [InlineData(AuthType.Facebook, "", """{"authType":1,"uniqId":"77","firstName":"Ann","lastName":"Lee","profileUrl":"","email":"","isFirstLogin":false}""")]
    [InlineData(AuthType.Facebook, "12", """{"authType":1,"uniqId":"77","firstName":"Ann","lastName":"Lee","profileUrl":"","email":"","isFirstLogin":false,"userId":"12"}""")]
    [InlineData(AuthType.Guest, "12", """{"authType":3,"firstName":"Annie","lastName":""}""")]
    [InlineData(AuthType.Google, "12", """{"authType":2}""")]
    public void A_login_body_names_the_stored_user_and_never_the_token(AuthType kind, string storedId, string body)
    {
        using var game = GameDriver.Bare();
        if (storedId.Length > 0)
            LoginHelper.SaveUserInfo(new UserInfo { Id = storedId, AuthType = AuthType.Guest });
        var user = new UserInfo
        {
            Id = "99",
            Name = "Annie",
            FirstName = "Ann",
            LastName = "Lee",
            AuthType = kind,
            ThirdPartyUserId = "77",
            Token = "t0ken",
        };

        Assert.Equal(body, ApiUserLogin.ConvertBody(user));
    }

    [Fact]
    public void A_token_is_neither_read_from_a_stored_user_nor_written_back()
    {
        using var game = GameDriver.Bare();
        // Older text may hold a token and a null email. Parsing drops the token and turns the null
        // into an empty string, so saving the user again cannot bring the token back.
        var stored = UserInfo.Parse("""{"id":"5","auth_type":1,"token":"t0ken","email":null}""")!;
        LoginHelper.SaveUserInfo(stored);

        Assert.Equal(("5", AuthType.Facebook, null, ""), (stored.Id, stored.AuthType, stored.Token, stored.Email));
        Assert.DoesNotContain("t0ken", Preferences.GetString(LoginHelper.PREF_KEY), StringComparison.Ordinal);
        Assert.Null(FacebookLogin.GetTestUser().Token);
    }

    [Fact]
    public void An_unreadable_stored_user_is_logged_out()
    {
        // The JSON breaks off after the key. The game must start as if nobody were logged in, and
        // without calling the server.
        var game = Install(Save.At(level: 5).With(() => Preferences.SetString(LoginHelper.PREF_KEY, "{\"id\":")));

        Assert.False(LoginHelper.IsLoggedIn());
        Assert.True(game.CanTap("Connect"));
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_login_outlives_its_dialog_and_releases_the_busy_panel()
    {
        Server.Latency = 3;
        var game = Install().Tap("Settings").Tap("Login").EnterProfile("Ann");
        // The panel shows that the login is under way. Closing the dialogs before this point would
        // not test a login that has lost its dialog.
        game.WaitFor<LoadingPanel>();

        game.Do(Game.Core.Dialogs.Dialog.CloseAllDialogs).WaitUntilGone<LoadingPanel>().Wait(3);

        Assert.Equal(260, game.Coins);
    }

    // The back key is the way out: the busy panel covers the dialog's own buttons. The dialog's slide away takes a moment.
    [Theory]
    [InlineData("Connect", ServerCondition.Up)]
    [InlineData("Connect", ServerCondition.Silent)]
    [InlineData("Settings", ServerCondition.Up)]
    [InlineData("Top 100!", ServerCondition.Up)]
    public void Closing_the_login_dialog_gives_the_screen_back_while_the_login_goes_on(string dialog, ServerCondition condition)
    {
        // The reply takes 5 s, so closing the dialog, tapping the shop and opening the settings
        // all happen before it. That is why the player is not yet logged in at the check in the
        // middle.
        var game = Install();
        (Server.Condition, Server.Latency) = (condition, 5);
        if (dialog == "Top 100!")
            game.Do(() => LoginFBGuideDialog.ShowDialog(new LoginFBGuideDialogContext())).WaitFor(dialog);
        else
            game.Tap(dialog);
        game.Tap("Login").EnterProfile("Ann").WaitFor<LoadingPanel>();

        game.Back();

        Assert.False(game.Shows<LoadingPanel>());
        Assert.True(game.Wait(0.5f).CanTap("Shop"));
        game.Tap("Settings").WaitFor<SettingDialog>();
        game.Back().Wait(1);
        Assert.False(LoginHelper.IsLoggedIn());

        // The login finishes without its dialog: a reply still logs in and pays, and a silent
        // server still ends in the failure toast.
        if (condition == ServerCondition.Up)
        {
            game.WaitUntil(() => game.Coins == 260);
            Assert.True(LoginHelper.IsFormalLoggedIn());
            Assert.Contains(new AnalyticsEvent("rank", "login_success"), game.Events);
        }
        else
        {
            game.WaitFor(FailureToast);
            Assert.Equal((false, 60), (LoginHelper.IsLoggedIn(), game.Coins));
        }

        Assert.False(game.Shows<LoadingPanel>());
    }

    [Fact]
    public void The_ranking_invitation_logs_in_closes_and_never_comes_back()
    {
        var game = Install().Do(() => LoginFBGuideDialog.ShowDialog(new LoginFBGuideDialogContext()));

        game.Tap("Login").EnterProfile("Ann").WaitUntilGone<LoginFBGuideDialog>();

        // All five flags are set after one login, which keeps the invitation from being shown
        // again.
        Assert.Equal("true/true/true/true/true", Preferences.GetString("log_in_guide"));
        Assert.Contains(new AnalyticsEvent("rank", "login_success"), game.Events);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("OK")]
    [InlineData(null)]
    public void The_name_dialog_calls_back_once_on_every_way_out(string? button)
    {
        var game = Install();
        var calls = 0;
        // Null stands for the back key. Whichever way out is taken, a further back key follows
        // shortly after, which must not run the callback a second time. Only "OK" marks the player
        // as renamed.
        game.Do(() => RenameDialog.ShowDialog(() => calls++)).Wait(1);

        (button is null ? game.Back() : game.Tap(button).Wait(0.2f)).Back().Wait(1);

        Assert.Equal((1, button == "OK" ? 1 : 0), (calls, Preferences.GetInt(GameDefine.IS_RENAME)));
    }

    [Fact]
    public void A_login_from_the_name_dialog_is_paid_when_home_next_starts()
    {
        var game = Install().Tap("Challenge").WaitFor("Your Name").Tap("Name").Type("Annie").Tap("OK").EnterProfile("Ann").Wait(2);
        // The player is logged in but still has 60 coins, as the payment is left to the next start
        // of the home scene.
        Assert.Equal(("Annie", true, 60), (UserDataBlock.Instance.PlayerName, LoginHelper.IsFormalLoggedIn(), game.Coins));

        Settled(game.Restart());
        // Nothing has been uploaded up to here. The next restart brings the uploads, but no second
        // payment.
        Assert.Equal((260, 0), (game.Coins, Server.CountOf("con/udu")));

        Settled(game.Restart());
        Assert.Equal(260, game.Coins);
        Assert.Equal(2, Server.CountOf("con/udu"));
    }

    /// <summary>
    /// Answers each call on the spot, so the provider's outcome depends only on the two arguments.
    /// </summary>
    private sealed class ScriptedLogin(bool starts, GraphResult? profile) : ISocialLogin
    {
        public bool IsInitialized { get; private set; }

        public AccessToken? CurrentToken { get; } = new("7", "token");

        public void Initialize(Action onComplete, Action<bool> onGameShown)
        {
            // Set before the callback, which may read it. With starts false the callback still
            // runs, and the provider has to notice that the SDK is not ready.
            IsInitialized = starts;
            onComplete();
        }

        public void ActivateApp() { }

        public void LogIn(IReadOnlyList<string> readPermissions, Action onResult) => onResult();

        public void LogOut() { }

        /// <summary>
        /// A null profile is passed on as it is and leads to the "No IResult!" outcome.
        /// </summary>
        public void Get(string path, Action<GraphResult?> onResult, IReadOnlyDictionary<string, string>? formData) => onResult(profile);
    }
}
