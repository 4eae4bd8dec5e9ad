/*
 * Sells a pack of one booster type and closes as soon as Buy is pressed, whether or not the player
 * can pay. Show looks up the PlayBoosterOffer for the type in the context and keeps its price in
 * PurchaseCoins, which the purchase then uses. With enough coins the account is charged and
 * credited at once. Otherwise the coin shop opens with a callback that shows this dialog again for
 * the same type.
 */
namespace Homeward.Game.Rewards.PlayBoosters;

/// <summary>Sells three start-of-game boosters of a kind for coins, by way of the shop if the coins fall short.</summary>
public sealed partial class BuyPlayBoostersDialog : Dialog<BuyPlayBoostersDialogContext>
{
    private const float BillSlideSeconds = 0.2f;

    private Label boosterNameText = null!;
    private Label boosterDescriptionText = null!;
    private Label boosterAmountText = null!;
    private Label boosterCostText = null!;
    private Image boosterImage = null!;
    private Node billGroup = null!;

    /// <summary>
    /// Holds 100 only until Show replaces it with the price of the offer.
    /// </summary>
    public int PurchaseCoins { get; private set; } = 100;

    public static void ShowDialog(PlayBoosterType boosterType) =>
        DialogUtil.ShowDialogWithContext(nameof(BuyPlayBoostersDialog), new BuyPlayBoostersDialogContext { PlayBoosterType = boosterType });

    public override void Show()
    {
        base.Show();
        var place = billGroup.AnchoredPosition;
        // Flipping the sign of Y puts the counter beyond the top edge: from its resting place at
        // -90 it starts at 90, then slides back down to -90.
        billGroup.At(place.X, -place.Y).TweenAnchoredMoveY(place.Y, BillSlideSeconds).WithEase(Ease.OutBack);

        var offer = PlayBoosterOffer.Of(dialogContext.PlayBoosterType);
        PurchaseCoins = offer.Price;
        boosterImage.Sprite = Kit.Art(offer.Art);
        boosterNameText.Text = offer.Title;
        boosterDescriptionText.Text = offer.Description;
        boosterAmountText.Text = $"+{PlayBoosterOffer.PackSize}";
        boosterCostText.Text = $"{PurchaseCoins}";
    }

    public override void Close()
    {
        // A repeated call would read Y in the middle of the slide and aim the tween at the wrong
        // place, so the counter is sent off only once.
        if (!IsClosing)
            billGroup.TweenAnchoredMoveY(-billGroup.AnchoredPosition.Y, BillSlideSeconds).WithEase(Ease.InBack);
        base.Close();
    }

    public void OnBuyButtonPressed()
    {
        if (IsClosing)
            return;

        Close();
        var (type, account) = (dialogContext.PlayBoosterType, AccountRecord.Instance);
        // A balance equal to the price is enough: 250 coins buy the Rockets pack and leave 0,
        // while 249 lead to the shop.
        if (account.Bills < PurchaseCoins)
        {
            BuyCoinsDialog.ShowDialog(_ => ShowDialog(type));
            return;
        }

        // PurchasedPlayBoosters takes the number of boosters, not of packs, so one purchase adds
        // 3.
        account.ReduceBills(PurchaseCoins);
        account.PurchasedPlayBoosters(type, PlayBoosterOffer.PackSize);
        ReportPurchase(type);
    }

    private static void ReportPurchase(PlayBoosterType type)
    {
        var name = $"playbooster_{type}";
        FirebaseAnalyticsUtil.RecordUserBehavior(name);
        Reg.PlatformAPI.ReportEvent("purchase_coins", name, $"{PlayBoosterOffer.PackSize}");
        // The counters differ only in which method is called, so the method is chosen first and
        // invoked once below with the current level.
        Action<int, NewGameMode> count = type switch
        {
            PlayBoosterType.Bomb => UserBehaviour.Instance.RecordBuyPlayBomb,
            PlayBoosterType.Rockets => UserBehaviour.Instance.RecordBuyPlayRocket,
            _ => UserBehaviour.Instance.RecordBuyPlayRainbow,
        };
        count(AccountRecord.Instance.LevelOrder, NewGameMode.Base);
    }
}
