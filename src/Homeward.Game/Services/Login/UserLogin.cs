using Homeward.Game.Services.Http;
using Homeward.Game.Social;

namespace Homeward.Game.Services.Login;

/// <summary>One attempt to log in: a provider gives the identity, the server registers it, and the answer is stored.</summary>
public sealed class UserLogin : Component
{
    private const string TemplatePath = "Prefabs/UserLogin";

    private bool isShowLoading;
    private bool holdsLoadingPanel;

    public Action<UserInfo>? OnLoginSuccess { get; set; }

    /// <summary>Gets the reason; null when the server could not be reached.</summary>
    public Action<string?>? OnLoginFail { get; set; }

    public static UserLogin Instantiate(Node parent) => Templates.Instantiate<UserLogin>(TemplatePath, parent);

    /// <summary>Starts a login. For a kind without a provider nothing happens and no callback runs.</summary>
    public void Login(AuthType kind, bool isShowLoading)
    {
        Reg.PlatformAPI.ReportEvent("user", "login", "type_" + (int)kind);
        this.isShowLoading = isShowLoading;
        if (kind == AuthType.Guest)
            LoginAsGuest();
        else if (kind == AuthType.Facebook)
            LoginWithFacebook();
    }

    /// <summary>Whether a social user is stored. When none is, a login is started.</summary>
    public bool CheckIsLogin()
    {
        if (LoginHelper.IsLoggedIn(AuthType.Facebook))
            return true;

        Login(AuthType.Facebook, isShowLoading: false);
        return false;
    }

    /// <summary>Lets the screen go: the login runs on and reports as before, but no longer holds the busy panel.</summary>
    public void StopShowingLoading()
    {
        isShowLoading = false;
        ReleaseLoadingPanel();
    }

    protected override void OnDestroyed() => ReleaseLoadingPanel();

    private static void ReportSocialStep(string step) => Reg.PlatformAPI.ReportEvent("user", "fb_login", step);

    private void LoginAsGuest()
    {
        var provider = GuestLogin.Instance(Node);
        provider.OnLoginSuccess = LoginInternal;
        provider.Login();
    }

    private void LoginWithFacebook()
    {
        ReportSocialStep("start");
        var provider = FacebookLogin.Instance(Node);
        provider.OnLoginSuccess = userInfo =>
        {
            ReportSocialStep("success");
            LoginInternal(userInfo);
        };
        provider.OnLoginFail = message =>
        {
            OnFail(message);
            ReportSocialStep("fail_" + message);
        };
        provider.Login();
    }

    private void LoginInternal(UserInfo userInfo)
    {
        if (!IsAlive)
            return;

        holdsLoadingPanel = isShowLoading;
        if (holdsLoadingPanel)
            SceneNavigator.ShowLoadingPanel();
        Log.Info("start Submit login info to our server");
        new ApiUserLogin(Node)
        {
            OnSuccess = reply => OnSuccess(userInfo, LoginReply.Parse(reply)),
            OnError = (message, code) => OnFail(code == BaseAPI.NoReplyCode ? null : message),
        }.Request(userInfo);
    }

    private void OnSuccess(UserInfo userInfo, LoginReply reply)
    {
        userInfo.AuthType = reply.AuthType;
        userInfo.Id = reply.UserId;
        userInfo.Picture = reply.ProfileUrl;
        userInfo.Name = reply.Name;
        userInfo.IsFirstLogin = reply.IsFirstLogin;

        // The user comes first: the team page answers the announcement with a request in the user's name.
        LoginHelper.SaveUserInfo(userInfo);
        ReleaseLoadingPanel();
        if (reply.TeamId > 0)
            TeamManager.AcceptLoginTeam(reply.TeamId);
        OnLoginSuccess?.Invoke(userInfo);
    }

    private void OnFail(string? message)
    {
        ReleaseLoadingPanel();
        OnLoginFail?.Invoke(message);
    }

    private void ReleaseLoadingPanel()
    {
        if (holdsLoadingPanel)
            SceneNavigator.HideLoadingPanel();
        holdsLoadingPanel = false;
    }

    [Template(TemplatePath)]
    private Node Layout() => new Node().With(this);
}
