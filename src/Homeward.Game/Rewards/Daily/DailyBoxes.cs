namespace Homeward.Game.Rewards.Daily;

/// <summary>The three looks of a daily reward box.</summary>
internal static class DailyBoxes
{
    public static Sprite Locked => Sprite.Load("Art/Daily/box-locked");

    public static Sprite Available => Sprite.Load("Art/Daily/box-ready");

    public static Sprite Opened => Sprite.Load("Art/Daily/box-open");
}
