using Homeward.Game.Gameplay.Tips;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Gameplay.Guides;

// The guided first drop of a level, and the tips of the levels that bring something new.
partial class GuidePanel
{
    /// <summary>The boss tutorial lets the dealer deal and takes any drop; the other guides bring their own tray.</summary>
    public const int BossLevel = 30;

    private const int MagnetLevel = 5;
    private const int ColorBallLevel = 10;
    private const int TimerBombLevel = 31;
    private const int RedBlockLevel = 64;
    private const int DiceLevel = 104;
    private const int RandomLevel = 151;
    private const float HandDelay = 1;

    private Node? magnetTip;
    private Node? moveBoardGuide;

    /// <summary>Shows what the level has to teach, once its goals have been announced.</summary>
    public void ShowGuideAction(MainGameLevelData levelData)
    {
        ShowOpeningTip();
        if (!IsLevelsModelGuide || levelData.Widgets.Count == 0)
            return;

        foreach (var piece in levelData.Widgets)
        {
            var element = new BlockTypeStruct(levelData.Goals[0].type, piece.X, piece.Y);
            director.BuilderLogistic.AddWidget(woodBuilder.CreatNewWidget(piece.Id, element, piece.Index, gameMode));
        }
        Run(LeadFirstDrop(widgets[0]));
    }

    /// <summary>Shows the tip on a kind of block; null for a kind that has none.</summary>
    public Node? CreateMagnetsTip(BlockType blockType, string content)
    {
        if (BlockTip.TemplateOf(blockType) is not { } template)
            return null;

        var tip = Templates.Instantiate<BlockTip>(template, game.canvas);
        tip.SetContent(content);
        return tip.Node;
    }

    public void CloseMoveBoardGuide(bool isGameWin)
    {
        moveBoardGuide?.Destroy();
        boardZone.OnBoardMove -= CloseMoveBoardGuide;
    }

    /// <summary>Nothing to do: a tip goes when the first piece lands, or by its own button.</summary>
    public void CloseMagnetTip()
    {
    }

    private void CreateMoveBoardGuide() => moveBoardGuide = Templates.Instantiate(MoveBoardPanel.TemplatePath, guideContainer);

    private void OpenRedBlockTipGuide() => redGuidePanel.SetActive(GameDefine.GAME_TYPE == GameModeType.Levels);

    private void ShowOpeningTip()
    {
        switch (curLevel)
        {
            case BossLevel:
                CreateMoveBoardGuide();
                break;
            case TimerBombLevel:
                magnetTip = CreateMagnetsTip(BlockType.TimerBomb, "Remove the bomb before it counts to ZERO.");
                break;
            case RedBlockLevel:
                OpenRedBlockTipGuide();
                break;
            case DiceLevel:
                magnetTip = CreateMagnetsTip(
                    BlockType.Dice, "To complete this level make the sum of the dice points bigger than the target.");
                break;
        }
    }

    private Node? CreateGuideTip() => curLevel switch
    {
        MagnetLevel => CreateMagnetsTip(BlockType.Magnet, "To clear the line put TWO magnets in one row."),
        ColorBallLevel => CreateMagnetsTip(BlockType.ColorChange, "The ball’s colour is changing automatically every ONE move."),
        RandomLevel => CreateMagnetsTip(BlockType.Random, "After breaking the line ONE item will appear randomly. "),
        _ => null,
    };

    private IEnumerable<Wait> LeadFirstDrop(WoodenWidget piece)
    {
        // A quick player may be holding the piece by now, or have placed it.
        yield return Wait.Seconds(HandDelay);
        yield return Wait.Until(() => !IsLevelsModelGuide || !piece.IsAlive || !(piece.IsLifted || piece.Node.IsTweening()));
        if (IsLevelsModelGuide && piece.IsAlive)
            ShowLesson(piece);

        // When a prop has replaced the piece, nothing in the tray need fit the guide's cell.
        yield return Wait.Until(() => !IsLevelsModelGuide || !piece.IsAlive);
        if (!IsLevelsModelGuide)
            yield break;

        EndLevelGuide();
        CloseGuideMask(isGameWin: false);
        CloseTipPanel(isGameWin: false);
    }

    private void ShowLesson(WoodenWidget piece)
    {
        var target = WoodAt(levelInfo.GuidePos);
        CreateGuideWidgetAndHand(piece, target);
        CreateGuideMask(piece, target);
        magnetTip = CreateGuideTip();
        game.OnWidgetFall += CloseGuideMask;
        game.OnWidgetFall += CloseTipPanel;
    }

    private void CreateGuideMask(WoodenWidget piece, Wood target) =>
        guideMaskGroup.Show(piece.Node, guideWidget!.Node.Position, piece.config.Height * target.woodWidth);

    private void CloseGuideMask(bool isGameWin)
    {
        game.OnWidgetFall -= CloseGuideMask;
        guideMaskGroup.Node.SetActive(false);
    }

    private void CloseTipPanel(bool isGameWin)
    {
        game.OnWidgetFall -= CloseTipPanel;
        magnetTip?.Destroy();
        magnetTip = null;
    }

    private void EndLevelGuide()
    {
        DestroyGuideWidgetAndHand();
        IsLevelsModelGuide = false;
    }
}
