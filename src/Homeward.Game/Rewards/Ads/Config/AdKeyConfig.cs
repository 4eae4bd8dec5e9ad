/*
 * Holds one ad unit's settings; the constructor takes three of them, while weight and keyStyle
 * stay 0 unless set afterwards, as AdPositionConfig does.
 */
namespace Homeward.Game.Rewards.Ads.Config;

/// <summary>One ad network's unit for a placement.</summary>
public sealed class AdKeyConfig(int network, string key, int priority)
{
    public int adNetwork { get; set; } = network;

    public string key { get; set; } = key;

    public int priority { get; set; } = priority;

    public int weight { get; set; }

    public int keyStyle { get; set; }

    public bool IsFaceBook => adNetwork == 1;

    public bool IsAdmob => adNetwork == 2;
}
