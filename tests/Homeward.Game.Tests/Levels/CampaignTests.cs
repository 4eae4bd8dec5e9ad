using Homeward.Driver.Levels;

namespace Homeward.Game.Tests.Levels;

/// <summary>Every level can be won.</summary>
public sealed class CampaignTests
{
    /// <summary>Any change to the draws deals other trays, so no seed is relied on: a level that is lost is simply played again.</summary>
    private const int MostAttempts = 40;

    [Fact]
    public void TheBotWinsEveryLevelInTheGameScene()
    {
        var neverWon = CampaignRules.LevelNumbers.AsParallel()
            .Where(level => !Enumerable.Range(0, MostAttempts).Any(attempt => Attempt.Play(level, attempt).IsWon))
            .ToList();

        Assert.Empty(neverWon);
    }
}
