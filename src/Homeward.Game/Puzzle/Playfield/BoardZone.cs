using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Playfield;

/// <summary>The board as the player sees it: the grid of cells and the blocks on them, kept in step with the board model.</summary>
public sealed partial class BoardZone(WoodBuilder woodBuilder, Eliminator eliminator) : Component
{
    private const float PreviewReach = 47;
    private const float CertainDropReach = 47.666668f;
    private const float ForgivingDropReach = 77.66667f;
    private const float ShadowFadeSeconds = 0.05f;

    /// <summary>The cells of the piece that is moving onto the board: taken in the grid, but not yet in the model.</summary>
    private readonly List<Wood> settling = [];

    private LevelInfo levelInfo = null!;
    private GameDirector gameDirector = null!;
    private Wood? lastShadowWood;

    public static BoardZone? Instance => MainGameController.Instance?.boardZone;

    /// <summary>The board's rectangle, parent of its cells and blocks.</summary>
    public Node woodParentRect => Node;

    public GameModel gameMode { get; private set; } = GameDefine.GAME_MODE;

    public BoardMetrics Metrics => BoardMetrics.Of(gameMode);

    /// <summary>The blocks on the board, in the order they arrived.</summary>
    public List<WoodenBlock> allBlock { get; } = [];

    /// <summary>The cells by index: row × width + column.</summary>
    public List<Wood> AllPlaceHolderWood { get; } = [];

    /// <summary>The centres of the cells, by column and row.</summary>
    public Vector2[,] WoodPosArr { get; private set; } = new Vector2[0, 0];

    /// <summary>The number of taken cells in each row.</summary>
    public int[] allRowBlockCount { get; private set; } = [];

    public int[] allColumnBlockCount { get; private set; } = [];

    /// <summary>Whether a dropped piece is still moving onto its cells.</summary>
    public bool IsPlacing => settling.Count > 0;

    public Node? MagnetLightLineRow => eliminator.magnetLightLineRow;

    public Node? MagnetLightLineCol => eliminator.magnetLightLineCol;

    private static MainGameController Game => MainGameController.Current;

    private Board Model => gameDirector.Board;

    private int Width => Model.boardSize;

    public void Init(LevelInfo level, GameDirector director)
    {
        eliminator.Setup(woodBuilder);
        (levelInfo, gameDirector) = (level, director);
        gameMode = level.LevelWidth switch
        {
            8 => GameModel.Eight,
            10 => GameModel.Ten,
            _ => gameMode,
        };
        WoodPosArr = new Vector2[Width, Width];
        allRowBlockCount = new int[Width];
        allColumnBlockCount = new int[Width];
        for (var index = 0; index < Width * Width; index++)
            AllPlaceHolderWood.Add(CreateWood(Cell.FromIndex(index, Width)));
    }

    public Wood WoodAt(Cell cell) => AllPlaceHolderWood[cell.ToIndex(Width)];

    /// <summary>The centre of a cell, measured from the board's centre.</summary>
    public Vector2 PositionOf(Cell cell) => WoodPosArr[cell.Column, cell.Row];

    /// <summary>The cell that a piece released with its centre cell at a canvas point drops onto.</summary>
    public Wood? GetHintWood(WoodenWidget widget, Vector2 point) =>
        FirstWithin(CertainDropReach, point)
        ?? AllPlaceHolderWood
            .Where(wood => DistanceTo(wood, point) < ForgivingDropReach && CanCombine(widget, wood, out _))
            .MinBy(wood => DistanceTo(wood, point));

    /// <summary>Whether the piece fits with its centre cell on the anchor, and the cells it would cover.</summary>
    public bool CanCombine(WidgetBase widget, Wood anchor, out List<Wood> covered)
    {
        var fits = gameDirector.HandleCombine(widget, anchor, out var indexes);
        covered = indexes.ConvertAll(index => AllPlaceHolderWood[index]);
        return fits && !covered.Exists(settling.Contains);
    }

    /// <summary>Moves a dragged piece's shadow and previews the lines it would clear. True when the shadow moved onto a new cell.</summary>
    public bool CombineWidgetShadow(WidgetBase widget, Vector2 point, WidgetShadow shadow)
    {
        var wood = FirstWithin(PreviewReach, point);
        if (wood == lastShadowWood)
            return false;

        lastShadowWood = wood;
        woodBuilder.ClearEliminateBlocks();
        if (wood is null || !CanCombine(widget, wood, out var covered))
        {
            shadow.HideSelf(ShadowFadeSeconds);
            return false;
        }

        woodBuilder.TryCombineWidget(covered);
        shadow.SetPosition(woodParentRect, wood.Node.AnchoredPosition);
        shadow.ShowSelf(ShadowFadeSeconds);
        return true;
    }

    /// <summary>Ends the preview of a drag. After a drop the lit lines stay until the piece has settled.</summary>
    public void EndPreview()
    {
        lastShadowWood = null;
        if (!IsPlacing)
            woodBuilder.ClearEliminateBlocks();
    }

    /// <summary>Tells each piece whether it fits anywhere, and returns the answers.</summary>
    public List<bool> CheckWidgetCombine(List<WoodenWidget> widgets) => widgets.ConvertAll(widget =>
    {
        var fits = CombineDetector.FitsAnywhere(Model, widget.config);
        widget.ChangeState(fits ? WoodenWidget.Fits : WoodenWidget.FitsNowhere);
        return fits;
    });

    /// <summary>Starts a placement; <paramref name="onComplete"/> runs once the piece has settled.</summary>
    public void FallDownWidget(List<Wood> covered, Wood anchor, WoodenWidget widget, Action onComplete)
    {
        covered.ForEach(Fill);
        settling.AddRange(covered);
        woodBuilder.CombineWidget(widget, anchor, covered, () =>
        {
            settling.RemoveAll(covered.Contains);
            allBlock.AddRange(widget.blocks);
            onComplete();
        });
    }

    /// <summary>Clears the full lines and magnet lines through the placed cells. True when there were any.</summary>
    public bool CheckCanMagnetEliminate(List<Wood> placed) =>
        woodBuilder.HandleEliminate(new OperationInfo(placed.Select(wood => wood.Cell)), out var units)
        && eliminator.HandleEliminate(units, placed[^1]);

    /// <summary>A block has left the cell.</summary>
    public void ReduceCount(int row, int column)
    {
        allRowBlockCount[row] = Math.Max(0, allRowBlockCount[row] - 1);
        allColumnBlockCount[column] = Math.Max(0, allColumnBlockCount[column] - 1);
    }

    public void EliminatePlaceholderWood(int row, int column) => WoodAt(new Cell(row, column)).Reset();

    public void RemoveBlock(WoodenBlock block)
    {
        if (allBlock.Remove(block))
            Model.RemoveBlock(block.rowNum, block.columnNum);
        else
            Log.Error("Remove Block error" + block);
    }

    private Wood CreateWood(Cell cell)
    {
        var wood = new Node(Invariant($"Wood_{cell.Row}_{cell.Column}")).Add(new Wood(cell));
        wood.InitPosition(woodParentRect, 1 - Width + 2 * cell.Column, Width - 1 - 2 * cell.Row, Metrics.CellSide);
        WoodPosArr[cell.Column, cell.Row] = wood.Node.AnchoredPosition;
        return wood;
    }

    private float DistanceTo(Wood wood, Vector2 point) =>
        Vector2.Distance(point, wood.Node.AnchoredPosition + woodParentRect.AnchoredPosition);

    private Wood? FirstWithin(float reach, Vector2 point) => AllPlaceHolderWood.Find(wood => DistanceTo(wood, point) < reach);

    /// <summary>Marks a cell taken. It may be so already, when it was being kept for a dice.</summary>
    private void Fill(Wood wood)
    {
        if (wood.type == WoodType.Full)
            return;

        wood.type = WoodType.Full;
        allRowBlockCount[wood.rowNum]++;
        allColumnBlockCount[wood.columnNum]++;
    }

    private void EmptyGrid()
    {
        AllPlaceHolderWood.ForEach(wood => wood.Reset());
        Array.Clear(allRowBlockCount);
        Array.Clear(allColumnBlockCount);
    }
}
