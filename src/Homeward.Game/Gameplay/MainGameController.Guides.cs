using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Playfield;

namespace Homeward.Game.Gameplay;

// What the puzzle asks of the in-level guides.
partial class MainGameController
{
    // WIRE GuidePanel: => guidePanel.IsLevelsModelGuide
    public bool isLevelsModelGuide => false;

    public void PauseGuide()
    {
        // WIRE GuidePanel: guidePanel.PauseGuide();
    }

    public void ContinueGuide()
    {
        // WIRE GuidePanel: guidePanel.ContinueGuide();
    }

    public void LoadChallengeSavedData_HandleGuide(ChallengeLevelData board, int guideId, int pieceIndex)
    {
        // WIRE GuidePanel: guidePanel.LoadChallengeSavedData_HandleGuide(board, guideId, pieceIndex);
    }

    // WIRE GuidePanel: => guidePanel.TryHandleGuideByCombineWidget(wood)
    private bool GuideAccepts(Wood wood) => true;

    private void ShowLevelGuide()
    {
        // WIRE GuidePanel: guidePanel.ShowGuideAction(levelInfo.levelData!);
    }
}
