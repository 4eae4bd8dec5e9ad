/*
 * Runs a SocialLoginFlow at a tap and keeps the button's look in step with the stored login.
 * StartLogin blocks the button until OnSuccess or OnFail unblocks it. Visibility comes from the
 * stored login at creation, and afterwards from OnSuccess and the two events, whose payload says
 * whether to show the button.
 */
namespace Homeward.Game.Services.Login;

/// <summary>Starts a social login. It shows only while no social user is stored.</summary>
public sealed class LoginButton : Component
{
    private static readonly Color ReadyEdge = Color.Hex(0x197000);
    private static readonly Color BusyEdge = Palette.Slate;

    private Label loginTxt = null!;
    private AnimatedButton loginBtn = null!;

    /// <summary>Whether the label's edge turns grey during a login.</summary>
    public bool IsChangeLoginBtnState { get; set; } = true;

    public static Node Build(float width = 440, float height = 150, string label = "Login")
    {
        // The component comes first so that its Login can be the click handler. Both fields are
        // filled before With attaches it, so they are set when it goes live.
        var button = new LoginButton();
        var node = Kit.Button(label, ButtonStyle.Green, button.Login, width, height, "icon-person").Bind(out button.loginBtn);
        button.loginTxt = node.GetInChildren<Label>(includeInactive: true)!;
        return node.With(button);
    }

    public void Login()
    {
        SetButtonState(false);
        StartLogin();
    }

    /// <summary>A login after which the cloud save is fetched without asking first.</summary>
    public void DataSyncLogin()
    {
        // Set before the flow starts, so that it already holds when the login completes. Unlike
        // Login, this leaves the label's edge as it is.
        Reg.IsLoginFromSync = true;
        StartLogin();
    }

    public void SetButtonState(bool isReady)
    {
        if (IsChangeLoginBtnState)
            loginTxt.OutlineColor = loginTxt.ShadowColor = isReady ? ReadyEdge : BusyEdge;
    }

    public void SetActive(AppEvent evt)
    {
        SetButtonState(true);
        Node.SetActive(evt.GetValue<bool>());
    }

    protected override void OnCreated()
    {
        // Both listeners stay until destruction, also while the node is hidden; that is how a
        // logout can bring the button back.
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGOUT_SETACTIVE, SetActive);
        Node.SetActive(!LoginHelper.IsLoggedIn(AuthType.Facebook));
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGOUT_SETACTIVE, SetActive);
    }

    private void StartLogin()
    {
        loginBtn.interactable = false;
        new SocialLoginFlow(this) { OnSuccess = OnSuccess, OnFail = OnFail }.Start();
    }

    private void OnSuccess()
    {
        // Needed although the button is about to hide: the logout event shows the same node again,
        // and SetActive restores only the edge colour.
        loginBtn.interactable = true;
        Node.SetActive(false);
    }

    private void OnFail()
    {
        loginBtn.interactable = true;
        SetButtonState(true);
    }
}
