using Homeward.Driver.Playing;

namespace Homeward.Driver.Levels;

/// <summary>How one game of the bot at a packaged level went.</summary>
public readonly record struct Attempt(bool IsWon, int Placements)
{
    /// <summary>A game that drags on for longer counts as lost.</summary>
    private const int MostPlacements = 150;

    /// <summary>Plays a level in the game scene, without props or revives. Each attempt at each level has a seed of its own.</summary>
    public static Attempt Play(int level, int attempt)
    {
        var seed = level * 1000 + attempt * 10;
        try
        {
            using var game = (GameSetup.Level(level) with { Seed = seed }).Start();
            var bot = new PuzzleBot(game);
            return new Attempt(bot.Play(MostPlacements), bot.Placements);
        }
        catch (DriverException error)
        {
            throw new DriverException($"Level {level}, seed {seed}: {error.Message}", error);
        }
    }
}
