/*
 * Stages a chest's rewards from the static ShowDialog call to the tap on OK. Show builds the
 * cards, starts the fall and schedules Idle. A tap then starts a chain: Open leads to
 * OnOpenChestProgress, which plays the card at openChestCardIndex, and the end of that card calls
 * PlayCardAnim, which opens the chest again or finishes. isOpened admits one tap on the chest, and
 * isClose one closing.
 */
namespace Homeward.Game.Rewards.Chests;

/// <summary>Pays a list of rewards at once, then shows them: a chest falls in and, once tapped, throws out a card for each.</summary>
public sealed partial class OpenRewardsChestDialog : Dialog<OpenRewardsChestDialogContext>
{
    public const int RedChest = 1;
    public const int WoodenChest = 2;

    private const float CardGap = 20;
    private const float HintSeconds = 0.2f;
    private const float LightDelay = 0.15f;
    private const float GrowSeconds = 0.3f;
    private const float IdleDelay = 1.2f;
    private const float FinalPause = 1;

    private readonly List<RewardCard> cardsObjects = [];
    private Node cardList = null!;
    private AnimatedButton tapToOpenButton = null!;
    private AnimatedButton okButton = null!;
    private Node rewardImg = null!;
    private Node lightImg = null!;
    private OpenChestAnim openChestAnim = null!;
    private Animator approach = null!;
    private Image approachImage = null!;
    private int openChestCardIndex;
    private bool isOpened;
    private bool isClose;

    public override float AppearTime => 1;

    /// <summary>Opens nothing, and never completes, when there is no reward in the list.</summary>
    public static void ShowDialog(int type, RewardItem?[]? rewardItems, Action? onComplete)
    {
        // Drops null entries, such as the missing prop of a level chest, so each item left gets a
        // card and indexes match.
        RewardItem[] items = [.. (rewardItems ?? []).OfType<RewardItem>()];
        if (items.Length == 0)
            return;

        var context = new OpenRewardsChestDialogContext { Type = type, RewardItems = items, onComplete = onComplete };
        DialogUtil.ShowDialogWithContext(nameof(OpenRewardsChestDialog), context);
    }

    public override float GetAlpha() => 0.8f;

    public override bool HandleBackEvent() => true;

    public override void Show()
    {
        // The chest's fall is the entrance; only the exit is the usual slide.
        IsWithAnim = false;
        base.Show();
        IsWithAnim = true;

        openChestAnim.OnOpen = OnOpenChestProgress;
        openChestAnim.OnOpenComplete = OnOpenChestComplete;
        // The layout hides the button as well. OnTap activates it, and scale 0 keeps it unseen
        // until PlayFinalAnim makes it grow.
        okButton.Node.SetScale(0);
        SelectBox(dialogContext.Type);
        SetCardList();
        RegisterClickEvent();
        PlayTapToOpenAnim();
    }

    /// <summary>Closes, and then has Home fly the rewards to their bars.</summary>
    public override void Close()
    {
        if (isClose)
            return;

        isClose = true;
        // Gathered before closing starts, so the callback needs no cards. SetCardList adds cards
        // in item order, so each picture lines up with its reward.
        List<Sprite> pictures = [.. cardsObjects.Select(card => card.Picture)];
        Close(() => EngineGameEvents.CollectRewardEvent.Invoke(dialogContext.RewardItems, pictures));
    }

    public void ShowPanel() => new Sequence().WithTarget(this).Append(Grow(cardList)).Append(Grow(okButton.Node));

    private static Tween Grow(Node node) => node.TweenScale(1, GrowSeconds).WithEase(Ease.OutBounce);

    private void SelectBox(int type)
    {
        // Types count from 1: RedChest reads index 0 and WoodenChest index 1. Any other value
        // throws.
        var art = ChestLooks[type - 1];
        approachImage.Sprite = Sprite.Load(art);
        openChestAnim.SetLook(art);
    }

    private void SetCardList()
    {
        var items = dialogContext.RewardItems;
        foreach (var (i, item) in items.Index())
        {
            // Centres the row on 0: three cards stand at -1, 0 and 1 steps, two at -0.5 and 0.5.
            // Dividing by 2 instead of 2f would put two cards at 0 and 1.
            var x = (i - (items.Length - 1) / 2f) * (RewardCard.Width + CardGap);
            var card = cardList.Add(RewardCard.Build().At(x, 0)).Require<RewardCard>();
            card.SetContent(item);
            cardsObjects.Add(card);
        }
    }

    private void RegisterClickEvent()
    {
        tapToOpenButton.onClick.AddListener(OnTap);
        okButton.onClick.AddListener(OnOkClick);
    }

    private void PlayTapToOpenAnim()
    {
        rewardImg.SetScale(0);
        rewardImg.TweenScale(1, HintSeconds).WithEase(Ease.OutBack);
        SoundManager.ChestFall();
        // Show has switched the usual entrance off, so the backdrop is faded in here.
        background!.Alpha = 0;
        background.TweenFade(GetAlpha(), AppearTime);
        Timer.ScheduleRealtime(LightDelay, () => lightImg.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack), this);
        Timer.ScheduleRealtime(IdleDelay, Idle, this);
    }

    private void Idle()
    {
        // After a tap during the fall the chest is already opening, and the timer must not set it
        // idling.
        if (isOpened)
            return;

        approach.Node.SetActive(false);
        openChestAnim.Idle();
    }

    private void OnTap()
    {
        if (isOpened)
            return;

        isOpened = true;
        PlayOpenChestAnim();
        tapToOpenButton.Node.SetActive(false);
        rewardImg.SetActive(false);
        okButton.Node.SetActive(true);
        SoundManager.ChestOpen();
    }

    private void PlayOpenChestAnim()
    {
        // On an early tap the falling chest is still on show; after Idle it is already hidden and
        // this changes nothing.
        approach.Node.SetActive(false);
        openChestAnim.Open();
    }

    /// <summary>
    /// The index moves only when a card has finished. With two cards, the first opening plays card
    /// 0, its end opens the chest again for card 1, and the end of that one brings the index to 2
    /// and the finale.
    /// </summary>
    private void OnOpenChestProgress() => cardsObjects[openChestCardIndex].PlayCardAnim(PlayCardAnim);

    /// <summary>Goes on to the next card, or to the end after the last.</summary>
    private void PlayCardAnim()
    {
        if (++openChestCardIndex < cardsObjects.Count)
            openChestAnim.Open();
        else
            PlayFinalAnim();
    }

    private void PlayFinalAnim()
    {
        new Sequence().WithTarget(this).Append(Grow(okButton.Node)).AppendInterval(FinalPause).OnComplete(OnAllAnimsComplete);
        // Removes the chest's animator, so it may only come after the last opening.
        openChestAnim.OnAllCardsShowEnd();
    }

    /// <summary>Nothing waits for the lid: the cards set the pace.</summary>
    private void OnOpenChestComplete() { }

    /// <summary>Nothing follows the show by itself: the dialog waits for OK.</summary>
    private void OnAllAnimsComplete() { }

    private void OnOkClick()
    {
        // Close has the same guard, but a second tap during the exit would still repeat the
        // callback and the reports.
        if (isClose)
            return;

        // Only OK runs this callback. It comes before Close, so the caller's follow-up, such as
        // restarting the music, does not wait for the exit.
        dialogContext.onComplete?.Invoke();
        Close();
        FirebaseAnalyticsUtil.RecordUserBehavior("Chest_claim");
        Reg.PlatformAPI.ReportEvent("chest_dialog", "chest_claim", AnalyticHelper.GetAccountInfo());
    }
}
