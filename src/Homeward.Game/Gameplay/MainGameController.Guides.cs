/*
 * Passes guide requests on to the guide panel, which Layout builds, so none of these members may
 * be used before it has run.
 */
using Homeward.Game.Gameplay.Guides;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Gameplay;

// What the puzzle asks of the in-level guides.
partial class MainGameController
{
    public GuidePanel guidePanel { get; private set; } = null!;

    public bool isLevelsModelGuide => guidePanel.IsLevelsModelGuide;

    public void PauseGuide() => guidePanel.PauseGuide();

    public void ContinueGuide() => guidePanel.ContinueGuide();

    public void LoadChallengeSavedData_HandleGuide(ChallengeLevelData board, int guideId, int pieceIndex) =>
        guidePanel.LoadChallengeSavedData_HandleGuide(board, guideId, pieceIndex);

    /// <summary>
    /// The level's data must be loaded by now, since the null warning is only silenced here.
    /// </summary>
    private void ShowLevelGuide() => guidePanel.ShowGuideAction(levelInfo.levelData!);
}
