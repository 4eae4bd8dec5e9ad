/*
 * Carries a dropped piece from its landing to the board model, lights the blocks a drag would
 * clear, and counts the score. Setup must run first, as placements and line matching go through
 * the director it stores. While a piece is dragged, TryCombineWidget moves the threatened blocks
 * into a separate group and ClearEliminateBlocks moves them back. CombineWidget scores at once,
 * but adds blocks to the model only when the move ends, and then calls back to the board zone.
 * Tray calls are passed on to the operation zone.
 */
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Playfield;

/// <summary>Completes placements, previews their lines, keeps the score and the Challenge best, and fronts the tray.</summary>
public sealed class WoodBuilder(Node woodParentRect, OperationWidgetZone operationWidgetZone)
{
    public const string HigherScoreKey = "HigherScore";

    private const string PreviewGroupPath = "WoodenWidgets/EliminateList";
    private const float PreviewScale = 1.02f;

    private GameDirector director = null!;
    private Node? blockOperationGroup;
    /// <summary>
    /// Set when the score first passes the best and kept until ResetScore; it freezes HigherScore
    /// and allows SaveHigherScore to write.
    /// </summary>
    private bool breakHigherScore;

    public static int StoredBest => Preferences.GetInt(HigherScoreKey);

    public int Score { get; private set; }

    /// <summary>The stored best until it is beaten, then the score at that moment.</summary>
    public int HigherScore { get; private set; }

    public WidgetGenerator WidgetGenerator => operationWidgetZone.WidgetGenerator;

    /// <summary>The blocks that the dragged piece would clear.</summary>
    public List<WoodenBlock> operationBlocks => blockOperationGroup?.GetAllInChildren<WoodenBlock>() ?? [];

    public void Setup(GameDirector gameDirector, LevelInfo levelInfo)
    {
        director = gameDirector;
        operationWidgetZone.Init(gameDirector, levelInfo);
        blockOperationGroup = Templates.Instantiate(PreviewGroupPath, woodParentRect);
        ResetScore();
    }

    /// <summary>Sets the deal that first carries a goal element.</summary>
    public void Setup(int targetRemove) => operationWidgetZone.Setup(targetRemove);

    /// <summary>Scores a dropped piece, moves it onto its cells and hands its blocks to the board model.</summary>
    public bool CombineWidget(WoodenWidget widget, Wood anchor, List<Wood> covered, Action onComplete)
    {
        // One point per covered cell, counted before the move ends; points for cleared lines come
        // separately, through Eliminator.
        AddScore(covered.Count);
        director.BuilderLogistic.CombineWidget(widget, widget.blocks);
        widget.blocks.ForEach(block => block.OnPlace());
        widget.SetPositionAction(woodParentRect, anchor.Node.AnchoredPosition, () =>
        {
            // The blocks leave the widget's node here, before that node is destroyed below, and
            // enter the model before the callback looks for full lines.
            widget.blocks.ForEach(block => Settle(block, anchor));
            if (widget.blockType == BlockType.TimerBomb)
                PlantBomb();

            onComplete();
            // BoardZone.EndPreview leaves the lit lines alone while a piece is moving, so the
            // preview of this drop has to be ended here.
            ClearEliminateBlocks();
            widget.Node.Destroy();
        });
        return true;
    }

    public void AddScore(int points) => CalculateScore(points);

    /// <summary>Adds points and returns the new score.</summary>
    public int CalculateScore(int points)
    {
        Score += points;
        // With a best of 100 and a score of 98, adding 5 makes both 103; adding 10 more makes
        // Score 113 while HigherScore stays 103. Equalling the best does not count as beating it.
        if (!breakHigherScore && HigherScore < Score)
            (breakHigherScore, HigherScore) = (true, Score);

        return Score;
    }

    public void ResetGame() => ResetScore();

    /// <summary>
    /// Reads the stored best again, so a record saved in the last game is the one to beat in the
    /// next.
    /// </summary>
    public void ResetScore() => (Score, breakHigherScore, HigherScore) = (0, false, StoredBest);

    /// <summary>Stores and uploads a beaten Challenge best.</summary>
    public void SaveHigherScore()
    {
        if (GameDefine.GAME_TYPE != GameModeType.Challenge || !breakHigherScore)
            return;

        // Stores Score, not HigherScore, which stopped at the moment the best was passed.
        Preferences.SetInt(HigherScoreKey, Score);
        UploadRecord();
    }

    /// <summary>Makes the blocks stand out that a drop on these cells would clear.</summary>
    public void TryCombineWidget(List<Wood> covered)
    {
        if (blockOperationGroup is null || !HandleEliminate(new OperationInfo(covered.Select(wood => wood.Cell)), out var units))
            return;

        // OfType drops the null entries that stand for cells the dragged piece has yet to fill.
        foreach (var block in units.SelectMany(unit => unit.eliminateBlocks).OfType<WoodenBlock>())
        {
            block.Node.SetParent(blockOperationGroup, keepPlace: false);
            block.SetHighlighted(true);
        }
        blockOperationGroup.SetAsLastSibling();
        blockOperationGroup.SetScale(PreviewScale);
    }

    /// <summary>Removes the clearing preview.</summary>
    public void ClearEliminateBlocks()
    {
        blockOperationGroup?.SetScale(1);
        // Before Setup, or with no preview showing, the list is empty, so extra calls do no harm.
        foreach (var block in operationBlocks)
        {
            block.Node.SetParent(woodParentRect, keepPlace: false);
            block.SetHighlighted(false);
        }
    }

    public bool HandleEliminate(OperationInfo operationInfo, out List<EliminateInfo> eliminateInfos) =>
        director.HandleEliminate(operationInfo, out eliminateInfos);

    /// <inheritdoc cref="OperationWidgetZone.RemoveAndAddWidget"/>
    public void RemoveAndAddWidget(
        GameModel model, float waitTime, float scaleTime, bool isSimple, bool isPlaySound, Action<Action>? onComplete) =>
        operationWidgetZone.RemoveAndAddWidget(model, waitTime, scaleTime, isSimple, isPlaySound, onComplete);

    public WoodenWidget CreatNewWidget(
        int id, BlockTypeStruct element, int slot, GameModel model,
        float waitTime = 0, float moveDuration = WidgetGenerator.SlideSeconds) =>
        operationWidgetZone.CreatNewWidget(id, element, slot, model, waitTime, moveDuration);

    public void RemoveAllWidget() => operationWidgetZone.RemoveAllWidget();

    [Template(PreviewGroupPath)]
    private static Node PreviewGroup() => new();

    private void UploadRecord()
    {
        var player = UserDataBlock.Instance;
        // Without a user id nothing is uploaded; the local best has already been stored.
        if (string.IsNullOrEmpty(player.UserId))
            return;

        new ApiUploadData(woodParentRect).Request(new PlayerUserData
        {
            UserId = player.UserId,
            Coins = player.Coins,
            CurChallengeMaxLevel = player.CurChallengeLevel,
            CurNormalMaxLevel = player.CurNormalLevel,
            HighestScore = player.HighestScore,
        });
    }

    private void Settle(WoodenBlock block, Wood anchor)
    {
        // Must come first: the position and the model entry below are both read from the block's
        // own location.
        block.ResetLocation(anchor.columnNum, anchor.rowNum);
        block.Node.SetParent(woodParentRect, keepPlace: false);
        block.SetLocalPosition(MainGameController.Current.boardZone.PositionOf(block.Cell));
        // Eliminator hits only blocks in this state, so a block without it would survive a full
        // line.
        block.SetBlockState(BlockState.OnFall);
        director.Board.AddBlock(block.rowNum, block.columnNum, block);
    }

    private void PlantBomb()
    {
        // Frozen blocks and special kinds are passed over; if no plain block is left, no bomb is
        // planted.
        var plain = director.Board.AllBlock.OfType<WoodenBlock>()
            .Where(block => !block.iceBound && block.GetBlockType() == BlockType.Normal);
        if (plain.ToList() is { Count: > 0 } candidates)
            Odds.OneOf(candidates).SetBlockType(BlockType.TimerBomb);
    }
}
