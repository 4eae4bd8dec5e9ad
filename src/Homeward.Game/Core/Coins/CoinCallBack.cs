namespace Homeward.Game.Core.Coins;

/// <summary>What a coin flight reports as its coins land.</summary>
public sealed class CoinCallBack
{
    /// <summary>The first coin has landed.</summary>
    public Action? onBegin { get; set; }

    /// <summary>A coin has landed, carrying this amount.</summary>
    public Action<int>? onAny { get; set; }

    /// <summary>The last coin has landed.</summary>
    public Action? onComplete { get; set; }
}
