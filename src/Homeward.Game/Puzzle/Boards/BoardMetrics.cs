namespace Homeward.Game.Puzzle.Boards;

/// <summary>The measures of a board model: cells per side, the side of a cell, and the scale of a block on it.</summary>
public sealed record BoardMetrics(int Size, int CellSide, float BlockScale)
{
    public const int TEN_WOODEN_WIDTH = GameDefine.NORMAL_BOX_WIDTH;
    public const int EIGHT_WOODEN_WIDTH = 118;

    public static readonly BoardMetrics Ten = new(10, TEN_WOODEN_WIDTH, 1);
    public static readonly BoardMetrics Eight = new(8, EIGHT_WOODEN_WIDTH, 1.25f);

    public static BoardMetrics Of(GameModel model) => model == GameModel.Eight ? Eight : Ten;
}
