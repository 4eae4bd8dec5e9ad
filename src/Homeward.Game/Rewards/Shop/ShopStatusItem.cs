/*
 * Shows the last level with free props, as IapStrategy stores it. The row starts hidden, and
 * SetStatusInfo compares the levels only when called, so call it again after either changes.
 */
namespace Homeward.Game.Rewards.Shop;

/// <summary>The shop's notice of how long props stay free, hidden when they are not.</summary>
public sealed class ShopStatusItem : Component
{
    private Label statusText = null!;

    public static Node Build() => new ShopStatusItem().Layout();

    public void SetStatusInfo()
    {
        var lastLevel = IapStrategy.PropFreeExpireLevel;
        // With 20 stored, the notice shows at level 19 and is hidden from level 20 on.
        var isRunning = lastLevel > AccountRecord.Instance.LevelOrder;
        if (isRunning)
            statusText.Text = Invariant($"Your free hints ends at level {lastLevel}");
        Node.SetActive(isRunning);
    }

    private Node Layout() => Kit.Panel(PanelStyle.RowGreen, ShopShelf.RowWidth, 130,
        Kit.Icon("bulb", 104).At(Anchor.Left, 150, 6),
        Kit.Label("").Sized(660, 60).AlignLeft().At(135, 6).Bind(out statusText)).With(this).Hidden();
}
