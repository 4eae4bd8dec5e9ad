using Homeward.Game.Shell.Settings;

namespace Homeward.Game.Shell.Home;

/// <summary>The home screen's top bar. It also sees a login through when the settings dialog is not there to do so.</summary>
public sealed partial class HomeNavBar : Component
{
    private const float FollowUpDelay = 0.2f;

    private Node connectButton = null!;

    public void OnConnectFbClicked()
    {
        FbConnectGuideDialog.ShowDialog();
        Reg.PlatformAPI.ReportRealTimeEvent("fb_btn", "home_click", "");
    }

    public void OnSettingsClicked()
    {
        SettingDialog.ShowDialog();
        Reg.PlatformAPI.ReportEvent("home_page", "click_setting", "");
        FirebaseAnalyticsUtil.RecordUserBehavior("Home_head_setting");
    }

    protected override void OnFirstFrame()
    {
        connectButton.SetActive(LoginHelper.GetLoginUserInfo()?.AuthType != AuthType.Facebook);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGOUT_SETACTIVE, OnLogout);

        // A login may have ended where nobody was listening. The delay lets the home page get ready for its coins.
        Timer.Schedule(FollowUpDelay, LoginFollowUp.Run, this);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGOUT_SETACTIVE, OnLogout);
    }

    private void OnLogout(AppEvent evt) => connectButton.SetActive(true);

    private void OnLoginSuccess(AppEvent evt)
    {
        if (LoginHelper.GetLoginUserInfo() is not { AuthType: AuthType.Facebook })
            return;

        connectButton.SetActive(false);
        if (!Dialog.CheckDialogShowing(nameof(SettingDialog)))
            LoginFollowUp.Run();

        Dialog.CloseDialog(nameof(FbConnectGuideDialog));
    }
}
