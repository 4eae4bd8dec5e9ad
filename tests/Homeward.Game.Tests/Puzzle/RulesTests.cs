/*
 * Checks the puzzle's rules on boards built in memory, without starting a level. BoardOf turns a
 * sketch into a Board of small Block records, and Match runs the detector on it for the given
 * placed cells. Rules that draw at random are sampled through Draws and judged by which values
 * occur and by their average. Those tests first open a bare GameDriver, and it has to stay open
 * while they draw.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Core;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;
using MatchType = Homeward.Game.Puzzle.Rules.MatchType;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>Fitting, matching and dealing, without a screen.</summary>
public class RulesTests
{
    /// <summary>
    /// Covered cells are numbered row * 10 + column, and the board's one block is number 12. Shape
    /// 26 placed at (1, 2) fits although that very cell is taken, because the shape does not cover
    /// it: the given cell only positions the piece. The null cases reach over the left, right or
    /// top edge, or cover the block.
    /// </summary>
    [Theory]
    [InlineData(13, 4, 4, new[] { 33, 34, 35, 43 })]
    [InlineData(12, 2, 9, new[] { 9, 19, 29, 39 })]
    [InlineData(26, 1, 2, new[] { 1, 2, 3, 11, 21 })]
    [InlineData(6, 5, 0, null)]
    [InlineData(6, 5, 9, null)]
    [InlineData(12, 1, 5, null)]
    [InlineData(10, 1, 2, null)]
    public void APieceFitsOnEmptyCellsInsideTheBoard(int shape, int row, int column, int[]? covered)
    {
        var board = BoardOf(". ..#", size: 10);

        var fits = CombineDetector.HandleCombine(board, WidgetData.ShapeOf(shape), new Cell(row, column), out var cells);

        Assert.Equal(covered, fits ? cells : null);
    }

    [Fact]
    public void UnitsComeAsRowsThenColumnsThenMagnetLinesAndListEachBlockOnce()
    {
        // Row 1 is full and has magnets at both ends, so it is found twice, once as a row and once
        // as a magnet line. Column 1 is full as well.
        var units = Match(BoardOf(".#.. U##U .#.. .#..", size: 4), new Cell(1, 2), new Cell(1, 1));

        Assert.Equal([MatchType.Normal, MatchType.Normal, MatchType.Magnet], units.Select(unit => unit.matchType));
        // Cells that were there before come first and the placed ones last, in the order in which
        // they were passed: column 2, then column 1.
        Assert.Equal([0, 3, 2, 1], units[0].eliminateBlocks.Select(block => block!.Cell.Column));
        Assert.Equal([0, 2, 3, 1], units[1].eliminateBlocks.Select(block => block!.Cell.Row));
    }

    /// <summary>
    /// The placed cell is (0, 1). A gap elsewhere breaks an ordinary row, but not a line between
    /// two magnets. Magnets in different rows, or in a row without the placed cell, make no unit.
    /// </summary>
    [Theory]
    [InlineData("#.## ....", 1)]
    [InlineData("#.#. ....", 0)]
    [InlineData("U#.U ....", 1)]
    [InlineData("U#.. ...U", 0)]
    [InlineData(".#.. U..U", 0)]
    public void OnlyLinesThroughThePlacedCellMatchAndThatCellCountsAsFilled(string sketch, int units) =>
        Assert.Equal(units, Match(BoardOf(sketch, size: 4), new Cell(0, 1)).Count);

    [Fact]
    public void RollingWrapsTheLastColumnWithinItsRow()
    {
        var board = BoardOf("*..U .#..", size: 4);

        board.RollingBlocks();

        Assert.Equal([BlockType.Magnet, BlockType.Star], board.placeholders[..2].Select(cell => cell.blockType));
        // The magnet goes from index 3 to 0, not to 4, the star from 0 to 1 and the plain block
        // from 5 to 6.
        Assert.Equal([0, 1, 6], Enumerable.Range(0, 16).Where(index => !board.placeholders[index].IsEmpty));
    }

    [Fact]
    public void AnExchangedPieceKeepsItsNumberOfBlocks()
    {
        foreach (var id in Enumerable.Range(1, WidgetData.ShapeCount))
        {
            Assert.All(WidgetData.Instance.changeWidgetDic[id],
                other => Assert.Equal(WidgetData.ShapeOf(id).Cells.Count, WidgetData.ShapeOf(other).Cells.Count));
        }
    }

    /// <summary>
    /// Large means ids from 24 up. In a level, progress raises their share, and far more in the
    /// difficult slot (0.7) than beside it (0.179). Simple deals stay within ids 1 to 8, and a
    /// progress that is not a number deals like high progress.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Challenge, false, 0f, 1, 30, 0.25)]
    [InlineData(GameModeType.Levels, true, 0.9f, 1, 8, 0)]
    [InlineData(GameModeType.Levels, false, 0.1f, 0, 30, 0.107)]
    [InlineData(GameModeType.Levels, false, 0.9f, 1, 30, 0.179)]
    [InlineData(GameModeType.Levels, false, 0.9f, 0, 30, 0.7)]
    [InlineData(GameModeType.Levels, false, float.NaN, 0, 30, 0.7)]
    public void LargeShapesGrowCommonerWithProgress(
        GameModeType mode, bool isSimple, float progress, int slot, int highest, double largeShare)
    {
        using var game = GameDriver.Bare();
        GameDefine.GAME_TYPE = mode;

        var ids = Draws(() => GetRandomBlockProxy.GetWidgetId(isSimple, slot, difficultSlot: 0, progress));

        Assert.Equal(Enumerable.Range(1, highest), ids.Distinct().Order());
        // With 4000 draws the standard deviation of a share is at most about 0.008, so the
        // tolerance is some three times the chance variation.
        Assert.Equal(largeShare, ids.Average(id => id >= 24 ? 1.0 : 0), tolerance: 0.025);
    }

    [Theory]
    [InlineData(0, new[] { 0, 3, 6 })]
    [InlineData(2, new[] { 1, 4, 7 })]
    public void ElementsComeAtTheLevelsIntervalAndServeTheOpenGoal(int firstTarget, int[] elementDeals)
    {
        using var game = GameDriver.Bare();
        var level = new LevelInfo(1, new MainGameLevelData
        {
            Goals = [new Goal(BlockType.Star, 1) { currentCount = 1 }, new Goal(BlockType.Magnet, 5)],
            ElementTypes = [BlockType.Magnet, BlockType.Star],
            ElementInterval = [3],
        });
        // The count goes up with each deal and an element comes when it is a multiple of three.
        // Starting at 2, the first is therefore deal 1, then 4 and 7.
        var dealer = new TrayDealer(level) { targetRemove = firstTarget };

        var elements = from deal in Enumerable.Range(0, 8)
                       from piece in dealer.Deal(isSimple: false)
                       where piece.Element != BlockType.Normal
                       select (deal, piece.Element);

        Assert.Equal(elementDeals.Select(deal => (deal, BlockType.Magnet)), elements.ToList());
    }

    [Fact]
    public void TheSpecialCellIsABlockOfEveryShape()
    {
        using var game = GameDriver.Bare();

        Assert.All(WidgetData.Instance.allWidgetConfig,
            shape => Assert.All(Draws(() => BlockTypeStruct.Plain.ChooseCell(shape), 30), cell => Assert.True(shape.Has(cell))));
    }

    /// <summary>
    /// Points follow 10 * n * (n + 1) / 2 in these cases, so 4 units give 100. Coins are drawn at
    /// random and compared by their average, which for a single unit falls from 0.5 to 0.33 at
    /// level 25.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 10, 0.5)]
    [InlineData(1, 25, 10, 0.33)]
    [InlineData(2, 1, 30, 3)]
    [InlineData(4, 1, 100, 10)]
    [InlineData(6, 1, 210, 15)]
    public void ClearingsPayPointsAndCoins(int units, int level, int points, double coins)
    {
        using var game = GameDriver.Bare();

        Assert.Equal(points, Scoring.PointsFor(units));
        Assert.Equal(coins, Draws(() => Scoring.CoinsFor(units, level)).Average(), tolerance: 0.03);
    }

    [Fact]
    public void ARandomBlockBecomesOnlyWhatTheLevelAllows()
    {
        using var game = GameDriver.Bare();

        var results = Draws(() => SpecialBlockRules.Transform([BlockType.FixedBlock, BlockType.Star], hasStarGoal: false));

        // Star is on the allowed list but may not come without a star goal, while Magnet comes
        // without being listed.
        Assert.Equal([BlockType.Normal, BlockType.Magnet, BlockType.FixedBlock],
            results.Select(result => result.blockType).Distinct().Order());
        Assert.DoesNotContain(results, result => result is { blockType: BlockType.FixedBlock, iceBound: true });
        Assert.Equal([0, 1, 2], results.Select(result => result.icePlies).Distinct().Order());
    }

    [Fact]
    public void AListInALevelFileOverwritesItsDefaultEntryByEntry()
    {
        var level = GameDataSave.ParseLevel("""
            { "ElementInterval": [4], "ElementTypes": [], "BlockColors": ["Blue", 3], "Goals": [{ "type": "Ice", "total": 2 }] }
            """)!;

        // The one given interval replaces only the first default, so the second, 3, remains; an
        // empty list changes nothing. Colours may be written by name or by number.
        Assert.Equal([4, 3], level.ElementInterval);
        Assert.Equal([BlockType.Star], level.ElementTypes);
        Assert.Equal([BlockColor.Blue, BlockColor.Green], level.BlockColors);
        Assert.Equal((8, "Ice => 2"), (level.Width, level.Goals[0].ToString()));
    }

    /// <summary>
    /// The draws are collected at once, so several checks on the result see the same sample instead
    /// of drawing again.
    /// </summary>
    private static List<T> Draws<T>(Func<T> draw, int count = 4000) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    /// <summary>
    /// The placed cells need not hold a block, since the detector counts them as filled, and their
    /// order shows in the order of the units' blocks.
    /// </summary>
    private static List<EliminateInfo> Match(Board board, params Cell[] placed)
    {
        new MatchDetector().HandleMatches(board, new OperationInfo(placed), out var units);
        return units;
    }

    private static Board BoardOf(string sketch, int size)
    {
        var board = new Board(size);
        foreach (var block in BoardSketch.Parse(sketch))
            board.AddBlock(block.X, block.Y, new Block(block.GetCell(), block.Type));
        return board;
    }

    /// <summary>
    /// Carries only a cell and a type, which is enough for fitting and matching without a block on
    /// the stage.
    /// </summary>
    private sealed record Block(Cell Cell, BlockType Type) : IBoardBlock
    {
        public BlockType GetBlockType() => Type;
    }
}
