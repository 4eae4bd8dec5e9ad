namespace Homeward.Game.Tests;

/// <summary>The warm-up at the start does not touch the player's game.</summary>
public sealed class WarmUpTests
{
    [Fact]
    public async Task ItRunsCleanlyAndLeavesTheRealGameAlone()
    {
        using var game = GameDriver.Start(Save.At(level: 7, coins: 100)).WaitForScene("Home");

        Assert.Empty(await WarmUp.Start());

        Assert.Equal(7, game.Step().Account.LevelOrder);
        Assert.Equal("Home", Stage.SceneName);
    }
}
