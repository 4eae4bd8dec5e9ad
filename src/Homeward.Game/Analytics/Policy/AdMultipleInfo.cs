namespace Homeward.Game.Analytics.Policy;

/// <summary>Up to <paramref name="level"/>, an interstitial falls on every <paramref name="times"/>-th level.</summary>
public readonly record struct AdMultipleInfo(int level, int times);
