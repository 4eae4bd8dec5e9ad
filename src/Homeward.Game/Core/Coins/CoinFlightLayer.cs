namespace Homeward.Game.Core.Coins;

/// <summary>Where coin flights are drawn: over every dialog, but under the overlays and the busy panel.</summary>
internal static class CoinFlightLayer
{
    public static Canvas ForCoins() => new(SortingLayer.Loading, -2);

    public static Canvas ForLabel() => new(SortingLayer.Loading, -1);
}
