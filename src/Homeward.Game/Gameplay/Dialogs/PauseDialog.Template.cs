/*
 * Lays out the pause menu and holds the helpers for its switches and disabled buttons. Buttons
 * marked Silent have handlers that play the click themselves; Home is not marked, since its
 * handler plays none.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Gameplay.Dialogs;

partial class PauseDialog
{
    /// <summary>
    /// Changes both behaviour and look: the flag stops presses, and the restyle shows the player
    /// that it does.
    /// </summary>
    private static void Disable(AnimatedButton button)
    {
        button.interactable = false;
        Kit.Restyle(button, ButtonStyle.Disabled);
    }

    /// <summary>
    /// The mark lies over the button as its child, and the caller shows or hides it as the setting
    /// changes.
    /// </summary>
    private static Node Switch(string name, string icon, Action onClick, out Node offMark) =>
        Kit.RoundButton(name, icon, ButtonStyle.Green, onClick, size: 140).Silent()
            .With(Kit.Image("Art/Shell/switched-off", 132, 132).At(0, 10).Named("Off").Bind(out offMark));

    [Template(DialogUtil.TemplateFolder + nameof(PauseDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Pause", 1040) { OnClose = Continue },
        Kit.Panel(PanelStyle.Inset, 740, 300).At(0, 225),
        Mascot.Build().At(-210, 225),
        Kit.Label("", 54).Sized(400, 76).At(140, 312).Named("Level").Bind(out levelTxt),
        Switch("Music", "icon-music", MusicOnClick, out musicCloseImg).At(45, 180),
        Switch("Sound", "icon-sound", SoundOnClick, out soundCloseImg).At(235, 180),
        Kit.Button("Continue", ButtonStyle.Green, OnContinueClick, 560, icon: "icon-play").Silent().At(0, -40).Bind(out continueBtn),
        Kit.Button("Retry", ButtonStyle.Amber, RetryLevels, 560, icon: "icon-retry").Silent().At(0, -200).Bind(out retryButton),
        Kit.Button("Home", ButtonStyle.Red, GoHome, 560, icon: "icon-home").At(0, -360));
}
