/*
 * Picks a drop by a search that keeps only a few best plans. The constructor turns the current
 * board into bit masks once, so a planner serves one position and a new one is needed after each
 * drop. BestMove adds one piece a round: Continuations tries each free spot, Place works out the
 * lines that clear, and Rate scores the board left over. Each Plan carries its first drop along,
 * and that drop is the answer. FirstMove skips the rating and takes any legal drop.
 */
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Driver.Playing;

/// <summary>
/// Looks through the pieces in hand for the move that serves the goals and keeps the board open, as a thoughtful player would.
/// It thinks on a simplified board of one bit a cell.
/// </summary>
internal sealed class MovePlanner
{
    /// <summary>
    /// How many plans survive each round. A higher number looks wider, and the work of the next
    /// round grows with it.
    /// </summary>
    private const int PlansKept = 8;
    private const float LineWorth = 6;
    private const float GoalWorth = 6;
    private const float BombWorth = 22;
    private const float BlockCost = 0.5f;
    private const float EdgeCost = 1;
    private const float NoRoomCost = 7;
    private const float StrandedPieceCost = 60;
    private const float PieceWorth = 1000;

    private readonly int size;
    /// <summary>
    /// One bit for each cell, so size 10 uses 100 bits. UInt128 has room up to size 11. Masks are
    /// cut to this after an inversion, or the bits beyond the board would pass for empty cells.
    /// </summary>
    private readonly UInt128 everyCell;
    private readonly UInt128[] rows;
    private readonly UInt128[] columns;
    private readonly List<WoodenWidget> hand;
    private readonly Plan start;

    /// <summary>Blocks that outlast a clearing.</summary>
    private readonly UInt128 lasting;

    /// <summary>The cells worth clearing.</summary>
    private readonly List<(UInt128 Bit, Cell Cell, float Worth)> prizes = [];

    public MovePlanner(MainGameController game)
    {
        size = game.director.Board.boardSize;
        hand = game.widgets;
        everyCell = (UInt128.One << (size * size)) - 1;
        var steps = Enumerable.Range(0, size).ToArray();
        // Bits needs size, so that field must be set before these masks are built.
        rows = [.. steps.Select(row => Bits(steps.Select(column => new Cell(row, column))))];
        columns = [.. steps.Select(column => Bits(steps.Select(row => new Cell(row, column))))];
        lasting = Bits(game.allBlock.Where(IsLasting).Select(block => block.Cell));
        var magnets = Bits(game.allBlock.Where(block => block.GetBlockType() == BlockType.Magnet).Select(block => block.Cell));
        foreach (var block in game.allBlock)
        {
            if (WorthOf(block, game.levelInfo) is > 0 and var worth)
                prizes.Add((Bit(block.Cell), block.Cell, worth));
        }

        start = new Plan(Bits(game.allBlock.Select(block => block.Cell)), magnets, Hit: 0, UsedSlots: 0, Gain: 0, First: null);
    }

    /// <summary>
    /// Goes by hand order, then row, then column, and stops at the first fit. It is null when no
    /// piece fits.
    /// </summary>
    public Move? FirstMove() => Continuations(start).Select(plan => plan.First).FirstOrDefault();

    /// <summary>
    /// Null only when no piece in hand fits the current board.
    /// </summary>
    public Move? BestMove()
    {
        List<Plan> plans = [start];
        for (var depth = 0; depth < hand.Count; depth++)
        {
            // Sorting must come before DistinctBy, which keeps the first of its equals: when two
            // orders of play leave the same board and slots, the better rated one stays.
            var next = plans.SelectMany(Continuations)
                .OrderByDescending(Rate)
                .DistinctBy(plan => (plan.Filled, plan.UsedSlots))
                .Take(PlansKept);
            // When nothing more fits, the plans of the round before are kept, so the best partial
            // plan still gives a move.
            if (next.ToList() is { Count: > 0 } deeper)
                plans = deeper;
        }
        return plans[0].First;
    }

    private static bool IsLasting(WoodenBlock block) => block.iceBound || block.GetBlockType() is BlockType.FixedBlock or BlockType.Random;

    /// <summary>
    /// Gives 0 to blocks not worth chasing, and the constructor leaves those out of the prizes.
    /// </summary>
    private static float WorthOf(WoodenBlock block, LevelInfo level)
    {
        bool IsWanted(BlockType type) => level.LevelGoals.Exists(goal => !goal.IsComplete() && goal.Wants(type, block.currentColor));

        var kind = block.GetBlockType();
        // Urgency grows as the count falls: 12 left gives 44, 1 left gives 286. The floor of 1
        // keeps a count of 0 from giving an infinite worth.
        if (kind == BlockType.TimerBomb && !block.iceBound)
            return BombWorth * (1 + 12f / Math.Max(1, block.stageCount));
        if (IsWanted(kind) || (block.iceBound && IsWanted(BlockType.Ice)))
            return GoalWorth;

        return kind == BlockType.Random || block.iceBound ? GoalWorth / 3 : 0;
    }

    /// <summary>
    /// Slot n is bit n, so a UsedSlots of 5 means that slots 0 and 2 are played.
    /// </summary>
    private static bool IsLeft(WoodenWidget piece, Plan plan) => (plan.UsedSlots & (1 << piece.posIndex)) == 0;

    private static int Count(UInt128 bits) => (int)UInt128.PopCount(bits);

    private UInt128 Bit(Cell cell) => UInt128.One << cell.ToIndex(size);

    private UInt128 Bits(IEnumerable<Cell> cells) => cells.Aggregate(UInt128.Zero, (bits, cell) => bits | Bit(cell));

    private IEnumerable<Plan> Continuations(Plan plan)
    {
        foreach (var piece in hand.Where(piece => IsLeft(piece, plan)))
        {
            var shape = piece.config;
            var bits = Bits(shape.Cells);
            for (var row = 0; row + shape.Height <= size; row++)
            {
                for (var column = 0; column + shape.Width <= size; column++)
                {
                    // Bits run row by row, so on size 10 a shift of 23 moves the shape to row 2,
                    // column 3. The loop limits keep it inside the walls; without them it would
                    // wrap into the next row.
                    var covered = bits << (row * size + column);
                    if ((covered & plan.Filled) == 0)
                        yield return Place(plan, piece, new Cell(row, column), covered);
                }
            }
        }
    }

    private Plan Place(Plan plan, WoodenWidget piece, Cell corner, UInt128 covered)
    {
        var filled = plan.Filled | covered;
        var pulling = plan.Magnets | (piece.blockType == BlockType.Magnet ? Bit(corner + new Cell(piece.posTypeY, piece.posTypeX)) : 0);
        var (hit, gain) = (UInt128.Zero, plan.Gain + PieceWorth);
        // Only lines under the piece are tested. A piece 2 high and 3 wide at (4, 5) gives rows 4
        // and 5, then columns 5 to 7.
        for (var i = 0; i < piece.config.Height + piece.config.Width; i++)
        {
            var line = i < piece.config.Height ? rows[corner.Row + i] : columns[corner.Column + i - piece.config.Height];
            // Two magnets clear a line even with gaps in it. Lines are tested against the board
            // before any clearing, so a crossing row and column can both clear.
            if ((line & filled) == line || Count(line & pulling) >= 2)
                (hit, gain) = (hit | line, gain + LineWorth);
        }

        // Lasting blocks are hit and earn their worth, but still fill their cells for the rest of
        // the plan.
        var gone = hit & ~lasting;
        // Later pieces hand on the first drop unchanged. A Move names the centre cell, so the
        // shape's centre is added to the corner.
        var first = plan.First ?? new Move(piece.posIndex, corner + piece.config.Centre);

        // What is hit at once counts a little more: a bomb or a colour may not wait.
        if (plan.First is null)
            gain += prizes.Sum(prize => (prize.Bit & hit) == 0 ? 0 : prize.Worth / 4);

        return new Plan(filled & ~gone, pulling & ~gone, plan.Hit | hit, plan.UsedSlots | (1 << piece.posIndex), gain, first);
    }

    private float Rate(Plan plan)
    {
        var rating = plan.Gain - BlockCost * Count(plan.Filled) - EdgeCost * Edges(plan.Filled) - NoRoomCost * MissingRoom(plan.Filled);
        foreach (var piece in hand)
        {
            // Checked on the board after clearing, so a piece is stranded only if the lines just
            // cleared did not make room for it.
            if (IsLeft(piece, plan) && !Fits(piece.config, plan.Filled))
                rating -= StrandedPieceCost;
        }

        foreach (var (bit, cell, worth) in prizes)
        {
            // An unhit prize earns part of its worth by the fuller of its two lines. With 8 of 10
            // cells filled, a worth of 6 gives 6 * 0.64 * 0.6, about 2.3, so a real hit stays
            // better than a nearly full line.
            var fullness = Math.Max(Count(plan.Filled & rows[cell.Row]), Count(plan.Filled & columns[cell.Column])) / (float)size;
            rating += (plan.Hit & bit) != 0 ? worth : worth * fullness * fullness * 0.6f;
        }
        return rating;
    }

    /// <summary>The length of the border between empty cells and blocks or walls; ragged boards have a long one.</summary>
    private int Edges(UInt128 filled)
    {
        var empty = everyCell & ~filled;
        // Each empty cell has four sides, and each pair of empty neighbours hides two. An empty
        // board of size 10 gives 400 - 180 - 180 = 40, its outer wall; one block in the middle
        // makes it 44.
        return 4 * Count(empty) - 2 * Count(empty & Left(empty)) - 2 * Count(empty & (empty >> size));
    }

    /// <summary>How many of the three most awkward shapes would not fit: the big square and the two long bars.</summary>
    private int MissingRoom(UInt128 filled)
    {
        var empty = everyCell & ~filled;
        // A bit stays where a run of three empty cells begins. Two such runs that start two cells
        // apart make a bar of five, and three stacked in successive rows make the square of nine.
        var threeAcross = empty & Left(empty & Left(empty));
        var threeDown = empty & (empty >> size) & (empty >> (2 * size));
        return ((threeAcross & (threeAcross >> size) & (threeAcross >> (2 * size))) == 0 ? 1 : 0)
            + ((threeAcross & Left(Left(threeAcross))) == 0 ? 1 : 0)
            + ((threeDown & (threeDown >> (2 * size))) == 0 ? 1 : 0);
    }

    private bool Fits(Shape shape, UInt128 filled)
    {
        // Starts with each cell as a possible top left corner. Each cell of the shape then strikes
        // out the corners from which it would land on a block or beyond a wall.
        var corners = everyCell;
        for (var i = 0; i < shape.Cells.Count; i++)
        {
            // Moves the empty cells back by the shape cell's offset. For offset (1, 2) on size 10,
            // empty cell (3, 4) goes from bit 34 to 24 and then 22, which is corner (2, 2).
            var empty = (everyCell & ~filled) >> (shape.Cells[i].Row * size);
            for (var step = 0; step < shape.Cells[i].Column; step++)
                empty = Left(empty);
            corners &= empty;
        }

        return corners != 0;
    }

    /// <summary>
    /// Column 0 is dropped before the shift; otherwise bit 20, the start of row 2 on size 10, would
    /// become bit 19, the end of row 1.
    /// </summary>
    private UInt128 Left(UInt128 bits) => (bits & ~columns[0]) >> 1;

    /// <summary>
    /// A board as imagined after some drops. Hit gathers the cells of all lines cleared so far, so
    /// a prize hit twice is rated once. First is null only in the starting plan.
    /// </summary>
    private sealed record Plan(UInt128 Filled, UInt128 Magnets, UInt128 Hit, int UsedSlots, float Gain, Move? First);
}
