using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Dialogs;
using Homeward.Game.Gameplay.Story;
using Homeward.Game.Gameplay.Tips;

namespace Homeward.Driver;

// Ways past the story, the tips and the guides, for tests that are about something else.
partial class GameDriver
{
    /// <summary>Closes a new player's story unheard, and waits for level 1.</summary>
    public GameDriver SkipStory() => Do(WaitFor<GuideDialog>().Close).WaitForScene("MainGame");

    /// <summary>Puts away the tip that covers the game, if one does.</summary>
    public GameDriver CloseTip() =>
        (Shows<BlockTip>() || Shows<MoveBoardPanel>()) && Shows(TipParts.GotIt) ? Tap(TipParts.GotIt) : this;

    /// <summary>Closes the level's tip and makes every drop that a guide demands, until the player is free to move.</summary>
    public GameDriver PassGuides()
    {
        WaitUntil(() => MainGameController.Instance is { IsSetUp: true }, what: "the game scene").WaitUntilGone<LevelGoalsDialog>();
        while (CloseTip().WaitForTurn().Puzzle.guidePanel.DemandedWood is { } target)
            DropPiece(Puzzle.widgets[0].posIndex, target.rowNum, target.columnNum);

        return this;
    }
}
