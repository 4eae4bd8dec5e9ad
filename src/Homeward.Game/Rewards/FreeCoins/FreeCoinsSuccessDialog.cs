/*
 * Credits the coins for a watched video when the dialog closes, not when it opens. Show only fills
 * in the amount and reports the view, while Close works out the sum from ConfigController and
 * hands it to Pay. The Collect button goes through that same Close, so there is a single path to
 * payment. The opener may pass a callback, which decides how the payment is booked and who
 * displays it.
 */
namespace Homeward.Game.Rewards.FreeCoins;

/// <summary>Hands over the coins of a watched video. Closing it in any way collects them, once.</summary>
public sealed class FreeCoinsSuccessDialog : Dialog<FreeCoinsSuccessDialogContext>
{
    private Label coinsText = null!;

    public static void ShowDialog(Action<int>? closeCallBack) => DialogUtil.ShowDialogWithContext(
        nameof(FreeCoinsSuccessDialog), new FreeCoinsSuccessDialogContext { closeCallBack = closeCallBack });

    public override void Show()
    {
        base.Show();
        coinsText.Text = FreeCoinsParts.RewardText;
        FirebaseAnalyticsUtil.RecordUserBehavior("freecoins_suceess_show");
        RemoteAnalytics.LogVideoAdShow();
        GameMaster.userData.RecordVidoeAdView();
        FreeCoinsParts.Report("freecoins_suceess");
    }

    public override void Close()
    {
        // Payment follows below, so a second call during the closing animation must stop here or
        // the coins would be credited twice.
        if (IsClosing)
            return;

        base.Close();
        Pay(ConfigController.GetVideoRewardCoins());
        FreeCoinsParts.Report("freecoins_collect");
    }

    private void Pay(int coins)
    {
        if (dialogContext.closeCallBack is not { } flyIn)
        {
            AccountRecord.Instance.AddBills(coins);
            return;
        }

        // The balance is credited before the callback runs, so flyIn only has to display the
        // amount and must not add it again.
        AccountRecord.Instance.AddBills(coins, isRadio: false, "freehint");
        flyIn(coins);
    }

    [Template(DialogUtil.TemplateFolder + nameof(FreeCoinsSuccessDialog))]
    private Node Layout() => Kit.Dialog(this, "Your Reward", 940,
        FreeCoinsParts.Prize("Art/Shop/stacks", out coinsText).At(0, 130),
        Kit.Label("Thanks for watching!", 46).At(0, -150),
        Kit.Button("Collect", onClick: Close).At(0, -295));
}
