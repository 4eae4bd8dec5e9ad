using Homeward.Driver.Playing;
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
        BoardCheck.Verify(game.WaitUntil(() => game.Puzzle.IsAtRest).Puzzle);

        Assert.InRange(bot.Placements, 9, 60);
        Assert.InRange(game.Puzzle.levelInfo.LevelGoals.Count(goal => goal.currentCount > 0), 2, 3);
    }

    [Fact]
    public void ACarelessChallengeIsPlayedToItsEnd()
    {
        using var game = GameSetup.Challenge.Start().CheckingBoard();

        new PuzzleBot(game) { IsCareless = true }.Play();

        Assert.True(game.Puzzle.isGameOver);
        Assert.All(game.Puzzle.widgets, piece => Assert.Equal(WoodenWidget.FitsNowhere, piece.State));
    }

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
