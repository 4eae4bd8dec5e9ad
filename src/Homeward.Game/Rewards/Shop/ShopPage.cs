using Homeward.Game.Shell.Home;
using Homeward.Game.Shell.Tabs;

namespace Homeward.Game.Rewards.Shop;

/// <summary>The coin shop as a page of the home screen. Coins bought on it fly to the top bar.</summary>
public sealed class ShopPage : TabPage
{
    private ShopShelf shelf = null!;

    public static Node Build() => new ShopPage().Layout();

    public override void PageDidSelect()
    {
        base.PageDidSelect();
        GameMaster.userData.RecordShopViewCount();
    }

    // Stocked before it is selected, as a swipe shows it sooner.
    protected override void OnFirstFrame()
    {
        shelf.Stock();
        Reg.EventDispatcher.AddEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);
    }

    protected override void OnDestroyed() => Reg.EventDispatcher.RemoveEventListener(AppEventType.PAYMENT_SUCCEED, OnPaymentSucceed);

    private void OnPaymentSucceed(AppEvent evt)
    {
        var product = evt.GetValue<MultiValue<PayableUnit, string>>().Item1;
        if (product.IsNoAdUnit)
            shelf.HideRemoveAds();

        // The top bar can open the shop dialog over this page, and the dialog sees its own purchases through.
        if (!isSelected || BuyCoinsDialog.IsOpen)
            return;

        if (product.IsNoAdUnit)
            PurchaseAnalytics.ReportAdsRemoved();
        else if (product.Coins > 0)
            Node.GetInParents<HomeRoot>()?.buyCoinsBar.FlyIn(product.Coins);
    }

    private Node Layout() => Kit.Layer(nameof(ShopPage),
        Kit.Wall(),
        ShopShelf.Build(top: 690, bottom: -780).Bind(out shelf),
        ShopShelf.Awning()).With(this);
}
