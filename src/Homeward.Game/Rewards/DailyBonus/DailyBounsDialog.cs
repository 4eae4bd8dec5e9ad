/*
 * Runs the daily bonus from its opening to the payment. Show listens for the egg events, records
 * the bonus as used, stacks the eggs and starts the entrance. A picked egg sends its reward first
 * and its index second; the handler of the second event relies on the reward stored by the first
 * when it prepares the contents of the other eggs. Nothing is paid until Claim, which credits the
 * account, closes the dialog and then hands the reward to the context's callback.
 */
using System.Text.Json.Nodes;

namespace Homeward.Game.Rewards.DailyBonus;

/// <summary>The daily bonus: nine golden eggs, of which the player cracks one. Claim is the only way out.</summary>
public sealed partial class DailyBounsDialog : Dialog<DailyBounsDialogContext>
{
    /// <summary>
    /// DailyEggEntry reads this date to tell whether the next bonus is due.
    /// </summary>
    public const string LANDING_SHOW_DATE_TIME = "landing_show_date_time";

    private const int Columns = 3;
    private const int EggCount = 9;

    /// <summary>
    /// An egg's place in this list equals the index given to its Init, which is the number its
    /// click event carries.
    /// </summary>
    private readonly List<DailyBounsCardAnim> cardAnims = [];
    private Node viewRect = null!;
    private AnimatedButton claimButton = null!;
    private Node titleBg = null!;
    private Node presentBg = null!;
    private Image mask = null!;
    private Label presentText = null!;
    private EggRewardItem dailyEggRewardItem;
    private int rewardNum;

    public static void ShowDialog(Action<RewardItem>? onComplete) =>
        DialogUtil.ShowDialogWithContext(nameof(DailyBounsDialog), new DailyBounsDialogContext { onComplete = onComplete });

    public static string GetLogLabel(int coins) => new JsonObject { ["info"] = AnalyticHelper.GetBasicLabel() }.ToJsonString();

    public override float GetAlpha() => 0.85f;

    public override bool HandleBackEvent() => true;

    public override void Show()
    {
        base.Show();
        SoundManager.StopBgAudio();
        Reg.EventDispatcher.AddEventListener(AppEventType.IS_DAILY_BONUS_CLICKED, DailyBonusClicked);
        Reg.EventDispatcher.AddEventListener(AppEventType.GET_DAILY_BONUS_REWARD, GetDailyBonusReward);

        // The bonus is spent from here on, so that quitting is no way to pick again.
        KVStorage.SetDateTime(LANDING_SHOW_DATE_TIME, SyncData.ServerTime);
        KVStorage.Flush();

        StackEggs();
        GetShowAnimation();
        claimButton.onClick.AddListener(OnClaimClicked);
        FirebaseAnalyticsUtil.RecordUserBehavior("Egg_show");
    }

    public void GetDailyBonusReward(AppEvent evt)
    {
        var won = evt.GetValue<MultiValue<EggRewardItem, int>>();
        dailyEggRewardItem = won.Item1;
        rewardNum = won.Item2;
    }

    public void DailyBonusClicked(AppEvent evt)
    {
        // The list is built anew on each call, so it can be shuffled and cut freely.
        var eggRewardItems = RewardManager.GetEggRewardList();
        eggRewardItems.Shuffle();
        // Leaves eight rewards for the eight other eggs. Each table holds both coins and props, so
        // the search finds an item.
        eggRewardItems.RemoveAt(eggRewardItems.FindIndex(item => item.type == dailyEggRewardItem.type));

        var getRewardIndex = evt.GetValue<int>();
        var others = cardAnims.Where((_, index) => index != getRewardIndex).ToList();
        // Takes away their click listeners, so that no second egg can be picked. The picked egg
        // does the same for itself once this event has been handled.
        others.ForEach(egg => egg.Dispose());
        RevealAll(others, eggRewardItems);
    }

    public void OnClaimClicked()
    {
        // A second tap while the dialog is closing would otherwise pay the reward again.
        if (IsClosing)
            return;

        SoundManager.PlayBgAudio();
        var reward = dailyEggRewardItem.type == DailyBonusType.Coin ? PayCoins() : PayProps();
        Close(() => dialogContext.onComplete?.Invoke(reward));
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.IS_DAILY_BONUS_CLICKED, DailyBonusClicked);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GET_DAILY_BONUS_REWARD, GetDailyBonusReward);
    }

    private void StackEggs()
    {
        var pictures = Enumerable.Range(0, EggCount).ToList();
        pictures.Shuffle();
        for (var i = 0; i < EggCount; i++)
        {
            // Three piles, at x -230, 0 and 230, with eggs 0, 3 and 6 in the first. The hammer is
            // on the left only for the right-hand pile, where x is above zero.
            var stack = new Vector2((i % Columns - 1) * DailyBounsCardAnim.Width, StackY);
            var egg = viewRect.Add(DailyBounsCardAnim.Build(isHammerOnLeft: stack.X > 0).At(stack)).Require<DailyBounsCardAnim>();
            egg.Init(i, pictures[i]);
            cardAnims.Add(egg);
        }
    }

    private RewardItem PayCoins()
    {
        AccountRecord.Instance.AddBills(rewardNum, isRadio: false, "daily_bouns");
        AnalyticHelper.LogTrappedReward("egg_rwd", 0, rewardNum);
        FirebaseAnalyticsUtil.SendEvent("Egg_Claim", GetLogLabel(rewardNum));
        // Only describes what was paid above. The receiver must not credit it again.
        return new RewardItem { rewardType = RewardType.Coin, Count = rewardNum };
    }

    private RewardItem PayProps()
    {
        AccountRecord.Instance.AddBoosterCount(BoosterType.Refresh, rewardNum);
        AnalyticHelper.LogTrappedReward("egg_rwd", rewardNum, 0);
        FirebaseAnalyticsUtil.RecordUserBehavior("Egg_Claim");
        return new RewardItem { rewardType = RewardType.Refresh, Count = rewardNum };
    }
}
