namespace Homeward.Game.Services.Login;

/// <summary>A social login started by a screen. It runs on a node of its own, so it ends properly even if that screen has gone.</summary>
internal sealed class SocialLoginFlow(Component screen)
{
    /// <summary>The analytics category of the screen.</summary>
    public string Category { get; init; } = "rank";

    public bool ToastsFailure { get; init; } = true;

    /// <summary>Runs before the login is announced, if the screen is still there.</summary>
    public Action? OnSuccess { get; init; }

    /// <summary>Runs before the failure is announced, if the screen is still there.</summary>
    public Action? OnFail { get; init; }

    public void Start()
    {
        var host = new Node(nameof(SocialLoginFlow)) { IsPersistent = true };
        Stage.Add(host);
        var login = UserLogin.Instantiate(host);
        login.OnLoginSuccess = user =>
        {
            Finish(host, OnSuccess);
            AnnounceSuccess(user);
        };
        login.OnLoginFail = message =>
        {
            Finish(host, OnFail);
            AnnounceFailure(message);
        };
        login.Login(AuthType.Facebook, isShowLoading: true);
        Reg.PlatformAPI.ReportEvent(Category, "login", "");

        // The busy panel covers the dialog that asked, and goes with it: a player who leaves the dialog gets the screen back,
        // however long the server takes. A dialog already on its way out, as the name dialog is, leaves the panel to the request.
        if (screen.Node.GetInParents<Dialog>() is { IsClosing: false } dialog)
            login.After(Wait.Until(() => dialog is not { IsAlive: true, IsClosing: false }), login.StopShowingLoading);
    }

    private static void AnnounceSuccess(UserInfo user)
    {
        LoginFollowUp.Begin();
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_SUCCESS, user);
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_SUCCESS_SETACTIVE, false);
        Reg.PlatformAPI.ReportEvent("rank", "login_success", "");
        RemoteAnalytics.LogFBLogin();
    }

    private void AnnounceFailure(string? message)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGIN_FAIL, message);
        if (ToastsFailure)
            TipController.instance.ShowTip("Login failed, please try again!");
    }

    private void Finish(Node host, Action? updateScreen)
    {
        host.Destroy();
        if (screen.IsAlive)
            updateScreen?.Invoke();
    }
}
