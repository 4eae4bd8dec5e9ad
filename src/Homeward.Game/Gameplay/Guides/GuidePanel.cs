using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Gameplay.Props;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Gameplay.Guides;

/// <summary>Teaches inside a game: a level's guided first drop, the tips on new blocks, and the first Challenge's three boards.</summary>
public sealed partial class GuidePanel(MainGameController game) : Component
{
    private const float GhostAlpha = 0.2f;

    private GameDirector director = null!;
    private LevelInfo levelInfo = null!;
    private WoodBuilder woodBuilder = null!;
    private WoodenWidget? guideWidget;
    private GuideHand? guideHand;

    /// <summary>Whether the level's guide is running.</summary>
    public bool IsLevelsModelGuide { get; private set; }

    public List<WoodenWidget> widgets => director.BuilderLogistic.Widgets;

    /// <summary>The only cell on which a piece may be dropped, while a guide insists on one.</summary>
    public Wood? DemandedWood => IsLevelsModelGuide && curLevel != BossLevel ? WoodAt(levelInfo.GuidePos)
        : game.needGuide4Challenge && guideId > FirstBoard ? ChallengeTarget(guideId - 1)
        : null;

    private Node woodParentRect => game.woodParentRect;

    private BoardZone boardZone => game.boardZone;

    private MainGameBottomUI mainGameBottomUI => game.mainGameBottomUI;

    private MainGameUIController mainGameUIController => game.mainGameUIController;

    private GameModel gameMode => boardZone.gameMode;

    private int curLevel => levelInfo.curLevel;

    private bool IsAnyGuideRunning => IsLevelsModelGuide || game.needGuide4Challenge;

    public void Init(LevelInfo info, GameDirector gameDirector, WoodBuilder builder)
    {
        (levelInfo, director, woodBuilder) = (info, gameDirector, builder);
        IsLevelsModelGuide = info.IsGuide;
    }

    /// <summary>Judges a drop; false sends the piece back to the tray.</summary>
    public bool TryHandleGuideByCombineWidget(Wood hintWood)
    {
        if (DemandedWood is { } demanded && hintWood != demanded)
            return false;

        if (IsLevelsModelGuide)
            EndLevelGuide();
        if (game.needGuide4Challenge && guideId > LastBoard)
            EndChallengeGuide();
        return true;
    }

    public void PauseGuide()
    {
        if (IsAnyGuideRunning)
            guideHand?.PauseShow();
    }

    public void ContinueGuide()
    {
        if (IsAnyGuideRunning)
            guideHand?.ContinueShow();
    }

    private Wood WoodAt(int index) => boardZone.AllPlaceHolderWood[index];

    private GuideHand CreateHand() => guideHand = Templates.Instantiate<GuideHand>(GuideHand.TemplatePath, woodParentRect.Parent);

    /// <summary>Lays a ghost of the piece on the cell, and lets a hand lead from the piece's place in the tray to it.</summary>
    private void CreateGuideWidgetAndHand(WoodenWidget piece, Wood target)
    {
        DestroyGuideWidgetAndHand();
        guideWidget = woodBuilder.WidgetGenerator.CreateWidget(
            piece.id, BlockTypeStruct.Plain, woodParentRect, WidgetLocationType.None, isGuide: true, isEight: gameMode == GameModel.Eight);
        guideWidget.SetAlpha(GhostAlpha);
        guideWidget.SetPosition(woodParentRect, target.Node.AnchoredPosition);
        CreateHand().Init(piece.RestPosition, guideWidget.Node.Position, guideWidget);
    }

    private void DestroyGuideWidgetAndHand()
    {
        guideHand?.KillSequence();
        guideHand?.Node.Hidden().Destroy();
        guideWidget?.Remove();
        (guideHand, guideWidget) = (null, null);
    }
}
