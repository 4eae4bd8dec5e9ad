namespace Homeward.Game.Services.Login;

/// <summary>Logs the social user out, after asking. It shows only while one is stored.</summary>
public sealed class LogOutButton : Component
{
    public static Node Build(float width = 440, float height = 150)
    {
        var button = new LogOutButton();
        return Kit.Button("Logout", ButtonStyle.Red, button.LogOut, width, height, "icon-exit").With(button);
    }

    public void LogOut() => LogoutConfirmDialog.ShowDialog(new LogoutConfirmDialogContext(this));

    public void LogOutAction()
    {
        if (!LoginHelper.Logout(Node))
            return;

        Node.SetActive(false);
        Reg.EventDispatcher.DispatchEvent(AppEventType.LOGOUT_SETACTIVE, true);
        Reg.PlatformAPI.ReportEvent("settings_dialog", "logout", "");
    }

    /// <summary>The payload is the login button's visibility, so it is ignored here.</summary>
    public void SetActive(AppEvent evt) => Node.SetActive(true);

    protected override void OnCreated()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
        Node.SetActive(LoginHelper.IsLoggedIn(AuthType.Facebook));
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS_SETACTIVE, SetActive);
}
