/*
 * Lets a bot play whole games on set levels and checks that the game's state holds together along
 * the way. CheckingBoard is switched on before the bot starts, so the board is watched during play
 * and not just at the end. One test compares two runs with the same seed, using ColoursAfterMoves
 * to turn a finished run into a text that can be compared.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Pieces;

namespace Homeward.Game.Tests.Puzzle;

/// <summary>Whole games, played by the bot.</summary>
public class BotTests
{
    [Theory]
    [InlineData(1, 8, false, false)]
    [InlineData(2, 8, true, true)]
    [InlineData(3, 10, true, false)]
    [InlineData(4, 10, false, true)]
    [InlineData(5, 10, true, true)]
    public void GridModelAndScreenAgreeThroughAGameWithEveryBlockKind(int seed, int width, bool isBoss, bool isHasty)
    {
        using var game = (GameSetup.Level(EveryKind(width, isBoss)) with { Seed = seed }).Start().CheckingBoard();
        var bot = new PuzzleBot(game) { IsHasty = isHasty };

        bot.Play(mostPlacements: 60);
        // The board is compared once more after the animations have come to rest.
        BoardCheck.Verify(game.WaitUntil(() => game.Puzzle.IsAtRest).Puzzle);

        // The lower bound keeps the test from passing on a game that ended after a few moves;
        // likewise at least two of the three goals must have made headway.
        Assert.InRange(bot.Placements, 9, 60);
        Assert.InRange(game.Puzzle.levelInfo.LevelGoals.Count(goal => goal.currentCount > 0), 2, 3);
    }

    [Fact]
    public void ACarelessChallengeIsPlayedToItsEnd()
    {
        using var game = GameSetup.Challenge.Start().CheckingBoard();

        new PuzzleBot(game) { IsCareless = true }.Play();

        Assert.True(game.Puzzle.isGameOver);
        // The game may end only because nothing fits, so no piece left in the tray may still have
        // a place.
        Assert.All(game.Puzzle.widgets, piece => Assert.Equal(WoodenWidget.FitsNowhere, piece.State));
    }

    [Fact]
    public void ASeedDealsTheSameColourBlocksHoweverMuchTheEffectsHaveDrawn()
    {
        const int ColourLevel = 11;
        // One run draws nothing extra and the other 250 bytes after each move. Equal results show
        // that the dealt colours do not depend on Chance.Source.
        var games = new[] { 0, 250 }.Select(effectDraws => ColoursAfterMoves(ColourLevel, effectDraws, moves: 12)).ToList();

        Assert.Equal(games[0], games[1]);
    }

    /// <summary>The colours on the board and in the tray, and the goals, after the bot's moves with the effects' draws between them.</summary>
    private static string ColoursAfterMoves(int level, int effectDraws, int moves)
    {
        using var game = (GameSetup.Level(level) with { Seed = 3 }).Start();
        var bot = new PuzzleBot(game);
        // The loop also ends early when the bot has no move to make.
        for (var move = 0; move < moves && bot.PlayMove(); move++)
            game.Do(() => Chance.Source.NextBytes(new byte[effectDraws]));

        var puzzle = game.WaitForTurn().Puzzle;
        // Tray pieces are included because a colour dealt there has not reached the board yet.
        var blocks = puzzle.allBlock.Concat(puzzle.widgets.SelectMany(piece => piece.Node.GetAllInChildren<WoodenBlock>()))
            .Where(block => block.GetBlockType() == BlockType.ColorChange);
        return string.Join(" ", blocks.Select(block => $"{block.Cell}:{block.currentColor}"))
            + " | " + string.Join(" ", puzzle.levelInfo.LevelGoals.Select(goal => goal.currentCount));
    }

    /// <summary>
    /// The goals are set high so that the level lasts, and the sketch and type lists mix many kinds
    /// of block on one board.
    /// </summary>
    private static MainGameLevelData EveryKind(int width, bool isBoss) => new()
    {
        Width = width,
        IsBoss = isBoss,
        Goals = [new Goal(BlockType.Star, 40), new Goal(BlockType.Ice, 40), new Goal(BlockType.Dice, 90)],
        ElementTypes =
            [BlockType.Star, BlockType.Magnet, BlockType.ColorChange, BlockType.Random, BlockType.TimerBomb, BlockType.SpecialBlock],
        ElementInterval = [1, 1],
        RandomTypes = [BlockType.Normal, BlockType.Star, BlockType.Magnet, BlockType.SpecialBlock, BlockType.TimerBomb, BlockType.Dice],
        BlockColors = [BlockColor.Red, BlockColor.Blue, BlockColor.Green],
        AllBlock = BoardSketch.Parse("X*D?1U#. .RCD2s.. B#b*D?.."),
    };
}
