/*
 * Maps each booster type to the title, text, price and picture used by both the selection button
 * and the purchase dialog.
 */
namespace Homeward.Game.Rewards.PlayBoosters;

/// <summary>What a pack of one kind of start-of-game booster is called and costs.</summary>
public sealed record PlayBoosterOffer(string Title, string Description, int Price, string Art)
{
    /// <summary>
    /// Price covers the whole pack: 250 coins buy three Rockets boosters, not one.
    /// </summary>
    public const int PackSize = 3;

    /// <summary>
    /// A new type needs an entry here first, since an unlisted one throws as soon as its button is
    /// laid out.
    /// </summary>
    public static PlayBoosterOffer Of(PlayBoosterType type) => type switch
    {
        PlayBoosterType.Bomb => new("Bomb + Rocket", "Start the game with a Bomb and a Rocket", 200, "Art/PlayBoosters/bomb"),
        PlayBoosterType.Rockets => new("Two Rocket", "Start the game with two Rocket", 250, "Art/PlayBoosters/rockets"),
        PlayBoosterType.Rainbow => new("Rainbow Ball", "Use the Rainbow Ball to clear block", 300, "Art/PlayBoosters/rainbow"),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
