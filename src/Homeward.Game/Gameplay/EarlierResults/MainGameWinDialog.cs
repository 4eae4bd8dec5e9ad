/*
 * Shows the coins won, credits them and leads to the next level, the level list or home. SetReward
 * fixes the amount and Pay credits whatever part of it is still owed. The coin animation, Close,
 * Home and quitting the app all go through Pay, so they may come in any order. coinsInFlight is
 * only for display: it holds the counter back until the flying coins land.
 */
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.LevelList;

namespace Homeward.Game.Gameplay.EarlierResults;

/// <summary>A win screen that pays a few coins, more on later levels. However it is left, they are paid exactly once.</summary>
public sealed partial class MainGameWinDialog : Dialog<MianGameWinDialogContext>
{
    private const int LevelsPerBand = 50;
    private const float ContinueDelay = 1.5f;
    private const float ContinueFadeSeconds = 0.3f;
    private const float SettleDelay = 0.2f;
    private const float SettleSeconds = 0.5f;
    private const float NextDelay = 1.5f;
    private const float BackDelay = 1;
    private const float CoinInterval = 0.1f;
    private const float TitleInterval = 0.07f;
    private const float TitleSeconds = 0.3f;
    private const int BoastSpread = 10;

    /// <summary>
    /// One entry for each band of 50 levels. Both tables are indexed by Band, which is clamped to
    /// the length of this one, so they must stay equally long.
    /// </summary>
    private static readonly int[] CoinsByBand = [5, 10, 15];
    private static readonly int[] OpeningCoinsByBand = [5, 8, 10];

    private AnimatedButton nextButton = null!;
    private AnimatedButton nextbtnBig = null!;
    private Label coinCountText = null!;
    private Label myCoin = null!;
    private Label destrip = null!;
    private Label levelText = null!;
    private Label continueText = null!;
    private Image nextBtnbg = null!;
    private Node coinPosition = null!;
    private Node titleGroup = null!;
    private Node nextBtnParent = null!;
    /// <summary>
    /// Filled by Title while the layout is built, one entry for each letter and in the same order
    /// as the children of titleGroup.
    /// </summary>
    private Vector2[] animPos = [];
    private int coinNum;
    /// <summary>
    /// How much of coinNum has already been credited.
    /// </summary>
    private int coinsPaid;
    private int coinsInFlight;
    /// <summary>
    /// Set once the coin animation has started; a later run ends at once.
    /// </summary>
    private bool getCoin;

    public bool isVideoRewarded { get; private set; }

    private static AccountRecord Account => AccountRecord.Instance;

    /// <summary>
    /// Levels 1 to 50 give band 0, 51 to 100 band 1, and everything from 101 on band 2. Subtracting
    /// one keeps level 50 in the first band: 49 / 50 is 0.
    /// </summary>
    private int Band => Math.Clamp((dialogContext.curLevel - 1) / LevelsPerBand, 0, CoinsByBand.Length - 1);

    /// <summary>Does nothing while one is open, which would pay a second time.</summary>
    public static void ShowDialog(int backoutUsedCount, int refreshUsedCount, int rewardCoinCount, int reliveCount, int curLevel)
    {
        if (CheckDialogShowing(nameof(MainGameWinDialog)))
            return;

        DialogUtil.ShowDialogWithContext(nameof(MainGameWinDialog), new MianGameWinDialogContext
        {
            backoutUsedCount = backoutUsedCount,
            refreshUsedCount = refreshUsedCount,
            rewardCoinCount = rewardCoinCount,
            reliveCount = reliveCount,
            curLevel = curLevel,
        });
    }

    public override void Show()
    {
        base.Show();
        continueText.Alpha = nextBtnbg.Alpha = 0;
        // The pill is invisible at first, so it must not take taps until OfferContinue fades it
        // in.
        nextButton.interactable = false;
        Timer.Schedule(ContinueDelay, OfferContinue, this);
        SetReward(CoinsByBand[Band]);
        levelText.Text = $"LEVEL {dialogContext.curLevel}";
        panel.TweenLocalMoveY(0, SettleSeconds).WithDelay(SettleDelay).WithEase(Ease.OutQuart);
    }

    /// <summary>
    /// Pays before closing, so a player who leaves without collecting still gets the coins.
    /// </summary>
    public override void Close()
    {
        Pay();
        base.Close();
    }

    public void Next()
    {
        RewardCoin(1);
        PlayCoinAnim();
        // Both ways to Next are switched off together, so a second tap cannot schedule another
        // scene change.
        nextButton.interactable = nextbtnBig.interactable = false;
        // The top reward of 15 coins takes 15 x 0.1 = 1.5 seconds to send out, the same as this
        // delay.
        Timer.Schedule(NextDelay, OpenNextLevel, this);
    }

    public void Back()
    {
        PlayCoinAnim();
        Timer.Schedule(BackDelay, LevelDialog.ShowDialog, this);
    }

    public void Home()
    {
        Pay();
        SceneNavigator.GoHome(TransitionType.Flash);
    }

    public void backToHome()
    {
        // Once the animation has started, another run would stop before calling its action, so
        // Home is called directly.
        if (getCoin)
            Home();
        else
            Run(DelayCoinAnim(Home));
    }

    /// <summary>
    /// A multiple of 1 keeps the amount and serves to refresh the texts and send the analytics.
    /// </summary>
    public void RewardCoin(int multiple)
    {
        SetReward(coinNum * multiple);
        levelText.Text = $"LEVEL {Account.LevelIndex}";
        ReportAnalytics();
    }

    public void PlayCoinAnim()
    {
        Run(DelayCoinAnim(null));
        destrip.Text = $"You defeat {Account.LevelOrder + Chance.Range(0, BoastSpread)}% of competitors!";
        ShowBalance();
    }

    /// <summary>An opening that pays a smaller reward without waiting for a button.</summary>
    public void OnOpen()
    {
        // After the animation has begun the amount is settled, so the smaller reward is set only
        // before that.
        if (!getCoin)
            SetReward(OpeningCoinsByBand[Band]);
        PlayCoinAnim();
    }

    /// <summary>Deals the letters of the title out from its middle, then shows the buttons.</summary>
    public void TitleAnim()
    {
        titleGroup.SetActive(true);
        var dealing = new Sequence().WithTarget(Node);
        foreach (var (index, title) in titleGroup.Children.Index())
        {
            // Each letter starts in the middle at zero size and flies to its place in animPos.
            title.Scaled(0).At(0, 0);
            dealing.Insert(index * TitleInterval, title.TweenLocalMove(animPos[index], TitleSeconds).WithEase(Ease.OutBack))
                .Insert(index * TitleInterval, title.TweenScale(1, TitleSeconds).WithEase(Ease.OutBack));
        }
        // With seven letters the buttons appear at 0.49 seconds, while the last letter, started at
        // 0.42, is still moving until 0.72.
        dealing.InsertCallback(animPos.Length * TitleInterval, () => nextBtnParent.SetActive(true));
    }

    public void OnVideoRewarded() => isVideoRewarded = true;

    protected override void OnEnabled()
    {
        OverlayAudio.SetMuted(true);
        SoundHelper.PlaySoundEffect(SoundConstants.Win_Game);
    }

    /// <summary>
    /// Covers a player who quits the app before any button has paid.
    /// </summary>
    protected override void OnAppQuit() => Pay();

    private static void OpenNextLevel()
    {
        // Past the last main level there is no next game to load, so the level list opens instead.
        if (Account.LevelOrder <= GameDefine.MAIN_GAME_MAX_LEVEL)
            SceneNavigator.GoBlockGame(TransitionType.Flash);
        else
            LevelDialog.ShowDialog();
    }

    private void OfferContinue()
    {
        continueText.TweenFade(1, ContinueFadeSeconds);
        nextBtnbg.TweenFade(1, ContinueFadeSeconds);
        // Copies the large button's state instead of using true: if Next was pressed within the
        // first 1.5 seconds, the pill stays off.
        nextButton.interactable = nextbtnBig.interactable;
    }

    private void SetReward(int coins)
    {
        coinNum = coins;
        coinCountText.Text = $"{coins}";
        ShowBalance();
    }

    /// <summary>
    /// Credits only the difference. A reward of 5 pays 5 once, and a second call finds nothing
    /// owed; if the reward then rose to 10, the next call would pay the other 5. A lowered reward
    /// takes nothing back.
    /// </summary>
    private void Pay()
    {
        if (coinNum <= coinsPaid)
            return;

        var owed = coinNum - coinsPaid;
        coinsPaid = coinNum;
        Account.AddBills(owed);
    }

    /// <summary>The whole reward is credited before the first coin leaves, and the counter catches up as they land.</summary>
    private IEnumerable<Wait> DelayCoinAnim(Action? act)
    {
        // Ends without calling act, so a caller that needs its action to run has to check getCoin
        // first, as backToHome does.
        if (getCoin)
            yield break;

        getCoin = true;
        // Set together with the payment so that the counter does not jump: with 100 coins and a
        // reward of 5 it shows 105 - 5 = 100, then rises by one for each coin landed.
        coinsInFlight = coinNum;
        Pay();
        for (var left = coinsInFlight; left > 0; left--)
        {
            var coin = Templates.Instantiate<CoinAnimBlock>(CoinAnimBlock.TemplatePath, Node);
            coin.Node.Position = coinPosition.Position;
            coin.CoinAction(OnCoinLanded);
            yield return Wait.Seconds(CoinInterval);
        }

        // Reached 0.1 seconds after the last coin is sent out, whether or not it has landed.
        Stage.Find<MainGameUIController>()?.UpdateCoin(Account.Bills);
        act?.Invoke();
    }

    private void OnCoinLanded()
    {
        coinsInFlight--;
        ShowBalance();
    }

    private void ShowBalance() => myCoin.Text = $"{Account.Bills - coinsInFlight}";

    /// <summary>
    /// Next gets here through RewardCoin before the animation pays, so unless something has paid
    /// already, the balance sent does not include this reward.
    /// </summary>
    private void ReportAnalytics()
    {
        var (attempt, level) = (dialogContext, dialogContext.curLevel);
        var label = AnalyticLabel.Join(
            attempt.backoutUsedCount, attempt.refreshUsedCount, attempt.reliveCount, attempt.rewardCoinCount + coinNum, Account.Bills);
        Reg.PlatformAPI.ReportRealTimeEvent(GameDefine.LEVEL_MODE_WIN, $"L{level:D4}_{level:D4}", label);
        FirebaseAnalyticsUtil.RecordLevelUp("level_up", level, coinNum);
        RemoteAnalytics.OnLevelFinish(level);
    }
}
