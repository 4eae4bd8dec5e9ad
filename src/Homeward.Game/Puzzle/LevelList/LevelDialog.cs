namespace Homeward.Game.Puzzle.LevelList;

/// <summary>A page-by-page list of all levels. Home has taken its place, so its opener leads there.</summary>
public sealed partial class LevelDialog : Dialog<LevelDialogContext>
{
    public const int LevelsPerPage = 12;
    public const int PageCount = GameDefine.MAIN_GAME_MAX_LEVEL / LevelsPerPage + 1;

    private Node pageStrip = null!;
    private Node dotStrip = null!;

    public static void ShowDialog() => SceneNavigator.GoHome(TransitionType.Flash);

    protected override void OnCreated()
    {
        for (var page = 0; page < PageCount; page++)
            Templates.Instantiate(PagePath, pageStrip).At(page * Screen.Width, 0);

        for (var level = 1; level <= GameDefine.MAIN_GAME_MAX_LEVEL; level++)
            Templates.Instantiate<LevelSelect>(LevelSelect.TemplatePath, pageStrip.Children[(level - 1) / LevelsPerPage]).Fill(level);
        Templates.Instantiate(ComingSoonPath, pageStrip.Children[^1]);

        // A blank dot at either end lets the first and the last page's dot stand in the middle of their window.
        for (var place = -1; place <= PageCount; place++)
        {
            var dot = Templates.Instantiate(LevelDownDot.TemplatePath, dotStrip).At(place * LevelDownDot.Pitch, 0);
            dot.Require<Image>().Enabled = place is >= 0 and < PageCount;
        }
    }
}
