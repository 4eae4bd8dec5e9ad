namespace Homeward.Game.Rewards.Offers;

/// <summary>Keeps the label on its node at the time left of the limited offer, and announces once that the offer has run out.</summary>
public sealed class OfferCountdown : Component
{
    private long shownSecond;

    protected override void OnFixedStep()
    {
        var now = SyncData.GetServerTimestamp();
        if (now == shownSecond)
            return;

        shownSecond = now;
        Node.Require<Label>().Text = IapStrategy.GetIAPGuideTimeLeft();
        if (IapStrategy.IsInIAPGuideShowTime())
            return;

        Enabled = false;
        Reg.EventDispatcher.DispatchEvent(AppEventType.HIDE_FLOAT_IAP_GUIDE);
    }
}
