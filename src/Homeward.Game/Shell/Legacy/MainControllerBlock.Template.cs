/*
 * Lays out the plain start screen and binds the controls that the other half of the class drives.
 * Apart from the level list, the buttons get no handler here; OnEnabled connects them through
 * Connections. They are Silent because their handlers play the click sound themselves.
 */
using Homeward.Game.Gameplay.Dialogs;

namespace Homeward.Game.Shell.Legacy;

partial class MainControllerBlock
{
    public const string TemplatePath = "Prefabs/MainControllerBlock";

    /// <summary>
    /// The alpha group sits on the Controls layer, so a fade leaves the meadow behind it untouched.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() => Kit.Layer(nameof(MainControllerBlock),
        Kit.Image("Art/Splash/meadow").Stretched(),
        Kit.Layer("Controls", Kit.Image("Art/Splash/logo").At(0, 380), TopBar(), Menu()).With(transitionCanvas = new AlphaGroup()))
        .With(this);

    /// <summary>
    /// The coin label starts empty until OnCreated fills it, whereas the energy is read once, here.
    /// </summary>
    private Node TopBar() => Kit.Group("TopBar",
        Kit.Counter("coin", "", 300).Sized(300, 90).Named("Coins").At(-330, 0).Bind(out coinText).Pressable().Silent().Bind(out coinBtn),
        Kit.Counter("heart", $"{AccountRecord.Instance.Energy}", 230).Named("Energy").At(30, 0).Bind(out energyContainer),
        Kit.IconButton("Settings", "icon-settings").At(440, 0).Silent().Bind(out settingBtn)).At(0, 870);

    /// <summary>
    /// One button is bound twice, as the button and as its label. Its caption is empty because the
    /// level is known only later.
    /// </summary>
    private Node Menu() => Kit.Group("Menu",
        Kit.Button("", width: 620, height: 190).Named("Level").At(0, -330).Silent().Bind(out levelBtn).Bind(out levelBtnText),
        Kit.Button("Challenge", ButtonStyle.Amber, width: 540, height: 160).At(0, -540).Silent().Bind(out startButton).With(
            Kit.Image("button-red-small", 150, 84).Named("New").At(230, 70).Rotated(-10).Bind(out challengeEntryNew).With(
                Kit.Text("NEW", TextStyle.Title, 36).Sized(110, 50).At(0, 7))),
        Kit.IconButton("Rank", "icon-trophy", ButtonStyle.Blue, size: 140).At(-110, -750).Silent().Bind(out rankButton),
        Kit.IconButton("Levels", "icon-list", ButtonStyle.Blue, OnLevelListClick, 140).At(110, -750).Silent());
}
