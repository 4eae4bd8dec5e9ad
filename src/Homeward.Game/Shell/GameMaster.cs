using Homeward.Game.Social;

namespace Homeward.Game.Shell;

/// <summary>The app root: it holds the player model, starts the services in order and receives the platform's messages.</summary>
public sealed partial class GameMaster : Component
{
    public const string TemplatePath = "Prefabs/GameMaster";

    public static GameMaster? Instance => Scope.Get<State>().Instance;

    /// <summary>The player model. It outlives the app root.</summary>
    public static UserData userData => Scope.Get<State>().UserData;

    /// <summary>Repeats the login of a stored user. A failure is ignored, and the user stays logged in.</summary>
    public void SyncLoginData()
    {
        if (LoginHelper.GetLoginUserInfo() is not { } user)
            return;

        new ApiUserLogin(Node) { OnSuccess = OnReply, OnError = OnLoginFail }.Request(user);

        // A reply that a logout has overtaken says nothing about whoever plays now.
        void OnReply(string data)
        {
            if (LoginHelper.GetLoginUserInfo() == user)
                OnLoginSuccess(data);
        }
    }

    public void OnLoginSuccess(string data)
    {
        var reply = LoginReply.Parse(data);
        AdoptUserId(reply);
        TeamManager.AcceptLoginTeam(reply.TeamId);
        SynchronizeScr.Instance.TryPostLocalData();
    }

    public void OnLoginFail(string error, int code) { }

    public void OnTimestampSynced(string timestamp) => SyncData.Instance.OnTimestampSynced(timestamp);

    // Messages that the platform may send and the game has no use for.
    public void OnReUpdate() { }

    public void OnLevelInfoUpdate(string level) { }

    public void OnHomeConfigRefreshCallback(string config) { }

    public void OnKeywordCallback(string keyword) { }

    public void OnGiftCodeVerificationCallback(string result) { }

    public void OnGiftCodeVerificationError(string error) { }

    protected override void OnCreated()
    {
        Scope.Get<State>().Instance = this;
        Log.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        AccountRecord.Init();
        userData.userTolerance.OnInit();
        TolmPictureManager.Instance.Init();
        if (KVStorage.BeganEmpty)
            LoginFollowUp.BeginAsReturning();

        // The splash binds the bridge later in this frame, and a login sent before that could not say who it is from.
        After(Wait.EndOfFrame, SyncLoginData);
        Node.Broadcast("OnInit");
        Node.Broadcast("OnStart");
    }

    protected override void OnAppQuit() => userData.Save();

    protected override void OnDestroyed()
    {
        Scope.Get<State>().Instance = null;
        userData.Save();
    }

    // Another server, or one that has lost its database, knows the user under another id and refuses the old one.
    private static void AdoptUserId(LoginReply reply)
    {
        if (LoginHelper.GetLoginUserInfo() is not { } user || user.AuthType != reply.AuthType || user.Id == reply.UserId)
            return;

        (user.Id, user.Picture) = (reply.UserId, reply.ProfileUrl);
        LoginHelper.SaveUserInfo(user);
        if (!reply.IsFirstLogin)
            LoginFollowUp.BeginAsReturning();
    }

    // The platform addresses its messages to these nodes by name, and the root's broadcasts reach only what is beneath it.
    [Template(TemplatePath)]
    private Node Layout() => new Node().With(this).With(
        new Node(nameof(VideoController)).With(new VideoController()),
        new Node(nameof(SyncData)).With(new SyncData()),
        new Node(nameof(BridgeChecker)).With(new BridgeChecker()));

    private sealed class State
    {
        public GameMaster? Instance { get; set; }

        public UserData UserData { get; } = new(UserData.DefaultAbility);
    }
}
