using Homeward.Game.Social.Growth;

namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>One golden egg of the daily bonus. The reward is drawn only when an egg is picked.</summary>
public sealed partial class DailyBounsCardAnim : Component
{
    public const float Width = 230;
    public const float Height = 270;

    /// <summary>The drawing order of an egg. The dialog's mask comes next, and the picked egg above that.</summary>
    public const int RestingOrder = 12;

    /// <summary>Seconds from the pick to the blow that breaks the egg.</summary>
    public const float BlowTime = 1.9f;

    private const int PickedOrder = RestingOrder + 2;
    private const float StrikeAngle = -40;
    private const float TurnSeconds = 15;
    private static readonly Vector2 EggPos = new(0, 30);

    private Canvas myCanvas = null!;
    private AnimatedButton myButton = null!;
    private Image goldenEgg = null!;
    private Node crack = null!;
    private Node cardGroup = null!;
    private Image rewardImage = null!;
    private Label rewardCount = null!;
    private Node lightParent = null!;
    private Image LightRing = null!;
    private Node hammer = null!;
    private Image lightBg = null!;
    private ParticleEffect iconParticle = null!;
    private ParticleEffect goldenEggParticles = null!;
    private EggWiggle? wiggle;
    private int cardIndex;

    public void Init(int index, int spriteIndex)
    {
        cardIndex = index;
        myButton.Node.Named(Invariant($"Egg{index}"));
        SetEggState(spriteIndex);
        myButton.onClick.AddListener(OnMyButtonClicked);
    }

    /// <summary>Takes one of the nine pictures, with its bottom where the last one's was.</summary>
    public void SetEggState(int index)
    {
        var height = goldenEgg.Node.Size.Y;
        goldenEgg.Sprite = Sprite.Load(Invariant($"Art/Eggs/egg-{index}"));
        goldenEgg.SetNativeSize();
        goldenEgg.Node.LocalPosition -= new Vector2(0, (height - goldenEgg.Node.Size.Y) / 2);
    }

    public void OnMyButtonClicked()
    {
        var reward = SetReward();
        UserGrowthManager.Instance.GetDailyBonusCount(1);
        Reg.EventDispatcher.DispatchEvent(AppEventType.GET_DAILY_BONUS_REWARD, reward, reward.Amount);
        myCanvas.Order = PickedOrder;
        PlayShowRewardAnim();
        Reg.EventDispatcher.DispatchEvent(AppEventType.IS_DAILY_BONUS_CLICKED, cardIndex);

        // The hammer needs it to hold still.
        Dispose();
    }

    public EggRewardItem SetReward()
    {
        var reward = RewardManager.GetEggReward();
        PutInside(reward);
        return reward;
    }

    /// <summary>Opens an egg that was not picked.</summary>
    public void ShowEggReward(EggRewardItem item)
    {
        PutInside(item);
        Break();
    }

    public void PlayShowRewardAnim() => new Sequence().WithTarget(this)
        .AppendCallback(PlayHammerAnim)
        .AppendInterval(BlowTime)
        .AppendCallback(SoundManager.DailyBonusHammer)
        .Append(lightParent.TweenScale(1.5f, 0.25f).WithEase(Ease.InQuad))
        .Join(lightParent.TweenFade(1, 0.05f).WithEase(Ease.InQuad))
        .Join(LightRing.Node.TweenScale(0, 0.2f).WithEase(Ease.InQuad))
        .Join(LightRing.TweenFade(1, 0.12f).WithEase(Ease.InQuad))
        .AppendCallback(PlayRotateAnim)
        .AppendCallback(Break)
        .AppendCallback(iconParticle.Play)
        .Append(lightParent.TweenScale(0, 0.25f).WithEase(Ease.InQuad))
        .Join(lightParent.TweenFade(0, 0.25f).WithEase(Ease.InQuad))
        .AppendInterval(0.1f)
        .Append(lightBg.TweenFade(1, 0.4f));

    /// <summary>A tap that cracks the shell, then a full swing.</summary>
    public void PlayHammerAnim()
    {
        var hammerPos = hammer.LocalPosition;
        hammer.SetActive(true);
        new Sequence().WithTarget(this)
            .Append(Swing(new Vector2(65, 85), -100, 0.6f, Ease.InBack))
            .Append(Swing(Vector2.Zero, StrikeAngle, 0.25f, Ease.OutQuad))
            .AppendCallback(() => crack.SetActive(true))
            .AppendInterval(0.15f)
            .Append(Swing(new Vector2(225, 230), -145, 0.75f, Ease.InBack))
            .AppendCallback(SoundManager.DailyBonusHammerWave)
            .Append(Swing(Vector2.Zero, StrikeAngle, 0.25f, Ease.OutBack))
            .AppendCallback(() => hammer.SetActive(false));

        Sequence Swing(Vector2 offset, float angle, float seconds, Ease ease) => new Sequence()
            .Append(hammer.TweenLocalMove(hammerPos + offset, seconds).WithEase(ease))
            .Join(hammer.TweenRotate(angle, seconds).WithEase(ease));
    }

    public void PlayRotateAnim() => lightBg.Node.TweenRotateBy(-360, TurnSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever);

    /// <summary>Starts wiggling, unless the pick has been made meanwhile.</summary>
    public void PlayCardIdleAnim()
    {
        if (myButton.interactable)
            wiggle ??= EggWiggle.InNest(goldenEgg.Node);
    }

    /// <summary>Puts the egg to rest for good: it stands still and can no longer be picked.</summary>
    public void Dispose()
    {
        wiggle?.Stop();
        goldenEgg.Node.AnchoredPosition = EggPos;
        goldenEgg.Node.Rotation = 0;
        myButton.interactable = false;
        myButton.onClick.RemoveAllListeners();
    }

    private void PutInside(EggRewardItem item)
    {
        rewardImage.Sprite = Sprite.Load(item.type == DailyBonusType.Coin ? RewardArt.Coins : RewardArt.Refresh);
        rewardCount.Text = Invariant($"+ {item.Amount}");
    }

    private void Break()
    {
        goldenEgg.Node.SetActive(false);
        cardGroup.SetActive(true);
        goldenEggParticles.Play();
    }
}
