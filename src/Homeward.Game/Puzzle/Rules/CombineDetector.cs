using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>The fit test: a piece fits where each of its blocks falls on an empty cell inside the board.</summary>
public static class CombineDetector
{
    public static bool Fits(Board board, WidgetCombineInfo info)
    {
        for (var i = 0; i < info.config.Cells.Count; i++)
        {
            var cell = info.CellOf(i);
            if (!cell.IsInside(board.boardSize) || !board[cell].IsEmpty)
                return false;
        }
        return true;
    }

    public static bool FitsAnywhere(Board board, Shape shape)
    {
        for (var index = 0; index < board.placeholders.Length; index++)
        {
            if (Fits(board, new WidgetCombineInfo(shape, Cell.FromIndex(index, board.boardSize))))
                return true;
        }
        return false;
    }

    /// <summary>Tests the fit and, when it holds, lists the indexes of the covered cells in shape order.</summary>
    public static bool HandleCombine(Board board, Shape shape, Cell anchor, out List<int> allHintWoodIndex)
    {
        var info = new WidgetCombineInfo(shape, anchor);
        allHintWoodIndex = [];
        if (!Fits(board, info))
            return false;

        for (var i = 0; i < shape.Cells.Count; i++)
            allHintWoodIndex.Add(info.CellOf(i).ToIndex(board.boardSize));
        return true;
    }
}
