/*
 * Shows one level as a button and starts it when pressed. Fill sets the number, the current-level
 * star, the padlock and the colour; OnClick stores the choice and opens the game scene. Both judge
 * whether the level is open by the highest level saved in the preferences.
 */
namespace Homeward.Game.Puzzle.LevelList;

/// <summary>One level's button in the level list.</summary>
public sealed class LevelSelect : Component
{
    public const string TemplatePath = "Prefabs/Level/LevelItem";

    public static readonly Vector2 Size = new(250, 266);

    private Label number = null!;
    private Node now = null!;
    private Node padlock = null!;
    private int level;

    /// <summary>
    /// Defaults to 1, so the first level is open before anything is saved.
    /// </summary>
    public static int HighestOpenLevel => Preferences.GetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 1);

    private bool IsOpen => HighestOpenLevel >= level;

    public void Fill(int levelNumber)
    {
        level = levelNumber;
        Node.Name = number.Text = $"{level}";
        now.SetActive(level == AccountRecord.Instance.LevelOrder);
        padlock.SetActive(!IsOpen);
        // Reads the star set just above, so that must come first. A locked level keeps the plain
        // wood of its layout.
        if (IsOpen)
            Kit.Restyle(Node, now.IsActive ? ButtonStyle.Green : ButtonStyle.Amber);
    }

    public void OnClick()
    {
        if (!IsOpen)
            return;

        // Mode and level are stored before the scene change, so that the game being opened can
        // find them.
        GameDefine.GAME_TYPE = GameModeType.Levels;
        Preferences.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
        SceneNavigator.GoBlockGame(TransitionType.Flash);
    }

    [Template(TemplatePath)]
    private Node Layout() => Kit.Image("square-wood").Sized(Size).Pressable(OnClick).With(this).With(
        Kit.Text("", TextStyle.On(ButtonStyle.Wood), 96).Sized(190, 130).At(0, 20).Bind(out number),
        Kit.Icon("star", 110).Named("now").At(-96, 116).Rotated(14).Bind(out now),
        Kit.Icon("lock", 104).Named("Lock").At(88, -80).Bind(out padlock));
}
