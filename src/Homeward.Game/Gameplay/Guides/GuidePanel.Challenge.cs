using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Playfield;

namespace Homeward.Game.Gameplay.Guides;

// The first Challenge starts with three packaged boards of one guided drop each.
partial class GuidePanel
{
    private const int FirstBoard = 1;
    private const int LastBoard = 3;

    private static readonly int[] guideWoodIds = [55, 55, 55, 44, 55, 55, 55];
    private static readonly int[] eightGuideWoodIds = [36, 36, 36, 33, 44, 55, 55];

    /// <summary>The next board to load.</summary>
    private int guideId = FirstBoard;

    public void InitChallengeGuideLevel()
    {
        DestroyGuideWidgetAndHand();
        boardZone.LoadChallengePresetBlocks(guideId);
        guideId++;
    }

    /// <summary>Points out where piece <paramref name="i"/> of guide board <paramref name="id"/> goes. A saved game has no id.</summary>
    public void LoadChallengeSavedData_HandleGuide(ChallengeLevelData challengeLevel, int id, int i)
    {
        if (id > LastBoard)
            CreateHand().Init(woodParentRect.AnchoredPosition + ChallengeTarget(id).Node.AnchoredPosition, id);
        else if (id >= FirstBoard)
            CreateGuideWidgetAndHand(widgets.First(piece => piece.posIndex == challengeLevel.widgets[i].Index), ChallengeTarget(id));
    }

    private Wood ChallengeTarget(int board) => WoodAt((gameMode == GameModel.Eight ? eightGuideWoodIds : guideWoodIds)[board - FirstBoard]);

    private void EndChallengeGuide()
    {
        DestroyGuideWidgetAndHand();
        game.needGuide4Challenge = mainGameUIController.needGuide = mainGameBottomUI.needGuide = false;
        Preferences.SetInt(MainGameController.NeedGuideKey, 0);
        mainGameBottomUI.AllBtnInteractable(true);
    }
}
