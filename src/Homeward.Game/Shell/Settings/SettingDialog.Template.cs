/*
 * Lays out the settings dialog and binds the parts that change: the two off marks, the login
 * button and the coin badge. Show sets the marks and the badge each time the dialog opens.
 */
namespace Homeward.Game.Shell.Settings;

partial class SettingDialog
{
    /// <summary>
    /// Half the distance between the two columns, used with either sign to keep them symmetrical.
    /// </summary>
    private const float ColumnX = 196;

    /// <summary>
    /// The login and logout buttons share one spot, and this dialog does not choose which is
    /// visible. The badge takes its amount from LoginFollowUp, so the text follows that constant.
    /// </summary>
    [Template("Prefabs/Dialogs/SettingDialog")]
    private Node Layout() => Kit.Dialog(this, "Settings", 1120,
        Kit.Panel(PanelStyle.Inset, 770, 290,
            Switch("Music", "icon-music", OnMusicClickEvent, out musicX).At(-170, 0),
            Switch("Sound", "icon-sound", OnSoundClickEvent, out soundX).At(170, 0)).At(0, 280),
        Entry("Rate Us", "icon-star", OnRateUsClickEvent).At(-ColumnX, 35),
        Entry("Contact", "icon-mail", OnFeedBackClickEvent).At(ColumnX, 35),
        Entry("Share", "icon-share", OnShareClickEvent).At(-ColumnX, -110),
        Entry("Data Sync", "icon-cloud", OnDataSyncClick).At(ColumnX, -110),
        Kit.Divider(750).At(0, -205),
        Kit.Caption("An account keeps your progress safe", 36).At(0, -255),
        LoginButton.Build(480).At(0, -385).Bind(out loginButton),
        LogOutButton.Build(480).At(0, -385),
        Kit.Counter("coin", $"+{LoginFollowUp.FirstLoginCoins}", 230).Scaled(0.8f).Rotated(6).At(265, -325).Bind(out firstLoginCoins));

    private static Node Entry(string label, string icon, Action onClick) => Kit.Button(label, ButtonStyle.Amber, onClick, 378, 130, icon);

    /// <summary>
    /// The mark handed out means off: it is active when the setting is not on, the reverse of the
    /// switch's state.
    /// </summary>
    private static Node Switch(string name, string icon, Action onClick, out Node offMark) => Kit.Group($"{name}Switch",
        Kit.RoundButton(name, icon, ButtonStyle.Green, onClick, 170).At(0, 28).With(
            Kit.Image("Art/Shell/switched-off", 160, 160).Named($"{name}Off").At(0, 12).Bind(out offMark)),
        Kit.Label(name, 44).Sized(260, 60).At(0, -95));
}
