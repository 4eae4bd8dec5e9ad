namespace Homeward.Game.Rewards;

/// <summary>The load paths of the pictures that stand for rewards and chests.</summary>
public static class RewardArt
{
    public const string Coins = "Art/Kit/coins";
    public const string Refresh = "Art/Chests/prop-refresh";
    public const string Rotate = "Art/Chests/prop-rotate";
    public const string WoodenChest = "Art/Chests/chest-wood";
    public const string RedChest = "Art/Chests/chest-red";

    /// <summary>The level chest's three looks, each in the colour of the chest that it opens as.</summary>
    public static Sprite[] LevelChests() => [Sprite.Load(WoodenChest), Sprite.Load(RedChest), Sprite.Load(RedChest + "-rich")];
}
