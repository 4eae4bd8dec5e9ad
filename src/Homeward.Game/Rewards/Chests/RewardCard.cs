/*
 * Fills, pays and animates a single reward card. SetContent must come first: it stores the amount
 * that PlayCardAnim and AddNumAnim later count up to. PlayCardAnim poses the card inside the
 * chest, flies and turns it, then calls Land, which lights it and starts AddNumAnim. The payment
 * does not depend on the animation, so a card that is never played has still paid.
 */
namespace Homeward.Game.Rewards.Chests;

/// <summary>One reward of a chest. It pays as soon as it is filled, and later flies out, turns over and counts up its amount.</summary>
public sealed partial class RewardCard : Component
{
    public const float Width = 294;

    private const float ParticleDelay = 2;
    private const float LightSeconds = 0.2f;
    private const float LandingOvershoot = 6;
    /// <summary>
    /// An offset in the same anchored coordinates as the card's target, from which the flight
    /// starts.
    /// </summary>
    private static readonly Vector2 InsideChest = new(0, -450);

    private Label titleText = null!;
    private Label numText = null!;
    private Image icon = null!;
    private Node bg = null!;
    private Node particle = null!;
    private Node rectParticle = null!;
    private ParticleEffect addCountParticle = null!;
    private ParticleEffect addCountLoopParticle = null!;
    private Node lightsRect = null!;
    /// <summary>
    /// The running tick sound, or null when none plays. StopCardNumRunSound clears it, so stopping
    /// twice does no harm.
    /// </summary>
    private Routine? numRunSound;
    private int rewardCount;

    public Sprite Picture => icon.Sprite!;

    public static string FormatNumberWithComma(long num) => Digits.Grouped(num);

    public static string FormatTime(int seconds) => TimeUtil.TimeFormatInMinSec(seconds);

    /// <summary>Shows the reward and pays it. The coin bar is not told: it catches up when the coins fly in.</summary>
    public void SetContent(RewardItem rewardItem)
    {
        // Each call pays again, so fill a card once. A reward type without a case below shows no
        // new face and pays nothing.
        rewardCount = rewardItem.Count;
        // The number stays blank until the count starts after landing.
        numText.Text = "";
        switch (rewardItem.rewardType)
        {
            case RewardType.Rotate:
                ShowFace("Rotate", RewardArt.Rotate);
                AccountRecord.Instance.AddBoosterCount(BoosterType.Rotate, rewardCount);
                break;
            case RewardType.Refresh:
                ShowFace("Refresh", RewardArt.Refresh);
                AccountRecord.Instance.AddBoosterCount(BoosterType.Refresh, rewardCount);
                break;
            case RewardType.Coin:
                ShowFace("Coins", RewardArt.Coins);
                AccountRecord.Instance.AddBills(rewardCount, isRadio: false, "chest");
                break;
        }
    }

    /// <summary>Flies from the chest to where the card was placed.</summary>
    public void PlayCardAnim(Action? completeAction)
    {
        // Read before PoseInChest, which overwrites the position. The caller must have placed the
        // card by now.
        var target = Node.AnchoredPosition;
        // 0.025 s a unit, held between 0.2 and 1.5 s: 20 units take 0.5 s, and 60 or more take 1.5
        // s.
        var countSeconds = CountUp.SecondsFor(rewardCount);
        PoseInChest();
        // The turn runs from 0.4 to 0.7 s. With InCubic it is half done, edge-on to the viewer, at
        // about 0.4 + 0.3 × 0.79 = 0.64 s, which is when the back is switched off; change these
        // times together. The landing scale ends at 0.58 + 0.4 = 0.98 s, together with the fall
        // sound. completeAction runs once the count's time has passed.
        new Sequence().WithTarget(this)
            .AppendCallback(SoundManager.CardFly)
            .Append(Node.TweenAnchoredMoveY(target.Y, 0.4f))
            .Join(Node.TweenScale(1.3f, 0.4f))
            .AppendCallback(SoundManager.CardTurn)
            .Append(Node.TweenRotateY(0, 0.3f, shortestWay: false).WithEase(Ease.InCubic))
            .Join(Node.TweenRotate(0, 0.3f).WithEase(Ease.InCubic))
            .Insert(0.58f, Node.TweenAnchoredMove(target, 0.25f).WithEase(Ease.InBack, LandingOvershoot))
            .Insert(0.58f, Node.TweenScale(1, 0.4f).WithEase(Ease.InBack, LandingOvershoot))
            .InsertCallback(0.64f, () => bg.SetActive(false))
            .InsertCallback(0.98f, SoundManager.CardFall)
            .AppendInterval(0.05f)
            .AppendCallback(() => Land(countSeconds))
            .AppendInterval(countSeconds)
            .AppendCallback(() => completeAction?.Invoke());
    }

    public void AddNumAnim(float addNumDuration)
    {
        // While it swells, the number must not be cut off by the next card.
        var onTop = new Canvas(SortingLayer.UI, CountUp.Order);
        var number = numText.Node;
        // Drops a canvas left by an earlier count before the new one goes on, so the number
        // carries a single one.
        number.Get<Canvas>()?.RemoveFromNode();
        number.Add(onTop);

        // A repeated call would otherwise lose the only handle to the earlier ticks and leave them
        // running.
        StopCardNumRunSound();
        numRunSound = Run(CountUp.Ticks(rewardCount, addNumDuration));
        addCountLoopParticle.Play();
        // Ticks are at least 0.05 s apart, so 100 units would tick for 5 s while the count lasts
        // 1.5 s; the first callback cuts them off. The canvas goes 0.1 s later, while the number
        // is still shrinking back.
        new Sequence().WithTarget(this)
            .AppendCount(numText, rewardCount, addNumDuration)
            .InsertCallback(addNumDuration, StopCardNumRunSound)
            .InsertCallback(addNumDuration + 0.1f, () => FinishCount(onTop));
    }

    public void PlayParticle() => particle.SetActive(true);

    public void StopCardNumRunSound()
    {
        numRunSound?.Stop();
        numRunSound = null;
    }

    /// <summary>
    /// The card is built hidden, so the delay before its twinkles starts when PoseInChest activates
    /// it, not when it is built.
    /// </summary>
    protected override void OnEnabled() => Timer.Schedule(ParticleDelay, PlayParticle, this);

    private void ShowFace(string title, string art)
    {
        titleText.Text = title;
        icon.Sprite = Sprite.Load(art);
    }

    private void PoseInChest()
    {
        Node.SetActive(true);
        bg.SetActive(true);
        Node.AnchoredPosition = InsideChest;
        // Half a turn away from the viewer. PlayCardAnim turns it back to 0 the long way, so the
        // flip is seen in full.
        Node.RotationY = -180;
        Node.Rotation = -10;
        Node.SetScale(0.15f);
        lightsRect.SetScale(0);
        lightsRect.Require<AlphaGroup>().Alpha = 0;
    }

    private void Land(float countSeconds)
    {
        rectParticle.SetActive(true);
        lightsRect.TweenScale(1, LightSeconds);
        lightsRect.TweenFade(1, LightSeconds);
        AddNumAnim(countSeconds);
    }

    /// <summary>
    /// Takes the canvas of its own count as an argument, so it removes that one even if a newer
    /// count has added another.
    /// </summary>
    private void FinishCount(Canvas onTop)
    {
        SoundManager.CardNumFinish();
        addCountParticle.Play();
        addCountLoopParticle.Stop();
        onTop.RemoveFromNode();
    }
}
