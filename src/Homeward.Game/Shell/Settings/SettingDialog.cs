/*
 * Shows the sound switches and hands the other entries on to the platform, the rating dialog or
 * the cloud save. Show reads the current state and starts listening for a login, and OnDestroyed
 * stops it. Each switch toggles through SoundManager and then reads the preference back, so the
 * mark and the report follow the stored value. ReportClick sends to both analytics services,
 * Report to the platform only.
 */
using Homeward.Game.Shell.Rating;

namespace Homeward.Game.Shell.Settings;

/// <summary>The settings: music and sound, rating, contact, sharing, login and the cloud save.</summary>
public sealed partial class SettingDialog : Dialog
{
    private Node musicX = null!;
    private Node soundX = null!;
    private Node firstLoginCoins = null!;
    private LoginButton loginButton = null!;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(SettingDialog));

    public override void Show()
    {
        base.Show();
        musicX.SetActive(!IsOn(SoundManager.MusicKey));
        soundX.SetActive(!IsOn(SoundManager.SoundKey));
        firstLoginCoins.SetActive(!FacebookLogin.IsSdkLoggedIn);
        Report("show");
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
    }

    public override void Close()
    {
        // Keeps the closing from being reported twice.
        if (IsClosing)
            return;

        ReportClick("close", "Setting_close");
        base.Close();
    }

    public void OnMusicClickEvent()
    {
        SoundManager.ToggleMusic();
        OnSwitched("music", SoundManager.MusicKey, musicX);
    }

    public void OnSoundClickEvent()
    {
        SoundManager.ToggleSound();
        OnSwitched("sound", SoundManager.SoundKey, soundX);
    }

    public void OnRateUsClickEvent()
    {
        // No completion is passed, as nothing here waits for the rating to end.
        RateUsDialog.ShowDialog("setting", null);
        ReportClick("rateus", "Setting_rateus");
    }

    public void OnFeedBackClickEvent()
    {
        Reg.PlatformAPI.ContactUs();
        ReportClick("contactus", "Setting_feedback");
    }

    public void OnShareClickEvent()
    {
        Reg.PlatformAPI.ShareGame();
        ReportClick("share", "Setting_share");
    }

    /// <summary>
    /// Without a formal login this starts one and leaves the dialog open, so that OnLoginSuccess
    /// can still do its work here. Otherwise it fetches the server's data and closes.
    /// </summary>
    public void OnDataSyncClick()
    {
        if (!LoginHelper.IsFormalLoggedIn())
        {
            loginButton.DataSyncLogin();
            return;
        }

        SynchronizeScr.Instance.GetServerData();
        Close();
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);

    /// <summary>
    /// A setting that was never stored counts as on.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    private static void Report(string action, object? label = null) => Reg.PlatformAPI.ReportEvent("settings_dialog", action, label ?? "");

    private static void ReportClick(string action, string behaviour, object? label = null)
    {
        Report(action, label);
        FirebaseAnalyticsUtil.RecordUserBehavior(behaviour);
    }

    /// <summary>
    /// Call it after the toggle, since it reads the new value. Switching music off shows the mark
    /// and records Setting_music_off.
    /// </summary>
    private static void OnSwitched(string name, string key, Node offMark)
    {
        var isOn = IsOn(key);
        offMark.SetActive(!isOn);
        ReportClick(name, $"Setting_{name}_{(isOn ? "on" : "off")}", isOn);
    }

    /// <summary>
    /// HomeNavBar leaves the follow-up to this handler while the dialog is showing, so the call to
    /// LoginFollowUp must stay. Without user info nothing happens and the badge remains.
    /// </summary>
    private void OnLoginSuccess(AppEvent evt)
    {
        if (LoginHelper.GetLoginUserInfo() is not { } user)
            return;

        firstLoginCoins.SetActive(false);
        LoginFollowUp.Run();
        Report("login_success", user.IsFirstLogin);
    }
}
