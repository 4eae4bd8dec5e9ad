/*
 * Supplies the prize picture, the reward text and the event reports to the free-coins dialogs.
 */
namespace Homeward.Game.Rewards.FreeCoins;

/// <summary>What the free-coins dialogs share: the prize and the form of their reports.</summary>
internal static class FreeCoinsParts
{
    /// <summary>
    /// Read from the configuration at each call; 20 coins would give "+20".
    /// </summary>
    public static string RewardText => $"+{ConfigController.GetVideoRewardCoins()}";

    /// <summary>
    /// Labels the action with the current level and the number of shuffles used on it.
    /// </summary>
    public static void Report(string action)
    {
        var level = AccountRecord.Instance.LevelOrder;
        var label = AnalyticLabel.Join(level, UserBehaviour.Instance.GetShuffleCount(level, NewGameMode.Base));
        Reg.PlatformAPI.ReportEvent("game_page", action, label);
    }

    /// <summary>
    /// The amount is left empty here, and the caller fills it through coinsText.
    /// </summary>
    public static Node Prize(string art, out Label coinsText) => Kit.Group("Prize",
        Kit.Rays(540, onPaper: true),
        Kit.Image(art, 468, 328).At(0, 30),
        Kit.Twinkles(460, 280),
        Kit.Text("", TextStyle.Gold, 110).At(0, -165).Bind(out coinsText));
}
