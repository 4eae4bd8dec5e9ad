namespace Homeward.Game.Core.Widgets;

/// <summary>Shows the player's stars, less those that are still to fly in.</summary>
public sealed class StarCountSetter(Label text) : Component
{
    private const float PulseSeconds = 0.2f;

    private int currentStar;

    /// <summary>Stars that the account holds already but that are not to be shown yet; set before the first frame.</summary>
    public int RewardStar { get; set; }

    public void UpdateContent()
    {
        currentStar = AccountRecord.Instance.Stars - RewardStar;
        OnStarCountChanged(currentStar);
    }

    public void OnStarCountChanged(int count) => text.Text = Digits.Of(count);

    public void CollectStar()
    {
        PlayStarBoxCollectAnim();
        OnStarCountChanged(++currentStar);
    }

    public void PlayStarBoxCollectAnim() => TweenUtil.DoPulse(Node, PulseSeconds);

    protected override void OnFirstFrame()
    {
        UpdateContent();
        AccountRecord.Instance.StarChangedEvent.AddListener(OnStarCountChanged);
    }

    protected override void OnDestroyed() => AccountRecord.Instance.StarChangedEvent.RemoveListener(OnStarCountChanged);
}
