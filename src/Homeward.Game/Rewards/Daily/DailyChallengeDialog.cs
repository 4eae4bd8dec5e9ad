/*
 * Runs the daily challenge's dialog from entry or result to payout. Show sets it up from the
 * context; after a win, ChooseBox books the whole reward in coinsOwed, and SendCoins launches
 * coins whose callbacks each pay a part through Pay. Closing or an app pause pays whatever is left
 * through PayRemainder. Because payments all pass through Pay, which draws on coinsOwed, the
 * reward is paid once however the coins' flight ends.
 */
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Rewards.Daily;

/// <summary>The daily challenge's entry screen, and its result screen with the reward boxes.</summary>
public sealed partial class DailyChallengeDialog : Dialog<ChallengeDialogContext>
{
    private const int CoinCount = 10;
    private const int CoinValue = 5;
    private const float CoinSpacingSeconds = 0.1f;
    private const float RewardRise = 200;
    private const float RewardRiseSeconds = 0.5f;
    private const float RewardPauseSeconds = 0.2f;

    private readonly List<AnimatedButton> boxBtn = [];
    private readonly List<Node> boxLight = [];
    private Label result = null!;
    private Node playBtn = null!;
    private Node reward = null!;
    /// <summary>
    /// Set by the first pick and not reset, so one dialog gives one reward.
    /// </summary>
    private bool hasChosen;
    /// <summary>
    /// Coins won but not yet added to the account: 50 after a pick, falling by 5 with each coin, 0
    /// when nothing is due.
    /// </summary>
    private int coinsOwed;

    /// <summary>
    /// False only for the entry screen, which has neither a win nor a failure.
    /// </summary>
    private bool IsResult => dialogContext.isWin || dialogContext.failedType != DailyFailure.None;

    /// <summary>Stops the clock and opens the dialog. While one is open further results are ignored, so the first decides.</summary>
    public static void ShowDialog(bool isWin, int score, DailyFailure failedType, bool isFromHome)
    {
        // Sent before the check, so the clock stops even when the call is then ignored.
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_PAUSE);
        if (CheckDialogShowing(nameof(DailyChallengeDialog)))
            return;

        DialogUtil.ShowDialogWithContext(
            nameof(DailyChallengeDialog),
            new ChallengeDialogContext { isWin = isWin, score = score, failedType = failedType, IsFromHome = isFromHome });
    }

    public override void Show()
    {
        base.Show();
        foreach (var box in boxBtn)
        {
            // The boxes are shown on the other screens too, but can be pressed only after a win.
            box.interactable = dialogContext.isWin;
            box.Node.Require<Image>().Sprite = dialogContext.isWin ? DailyBoxes.Available : DailyBoxes.Locked;
        }

        playBtn.SetActive(!IsResult);
        result.Node.SetActive(IsResult);
        result.Text = dialogContext.isWin ? "Choose your reward box"
            : dialogContext.failedType == DailyFailure.OutOfMoves ? "Out of moves" : "Time up";
        ShowDetails();
        if (IsResult)
            ReportResult();
    }

    public override bool HandleBackEvent()
    {
        GoHome();
        return true;
    }

    public override void Close()
    {
        // Pays before the dialog goes, since coins still to be launched or in flight could no
        // longer be relied on.
        PayRemainder();
        base.Close();
    }

    /// <summary>Quitting pauses first, so this also covers a window closed while the coins fly.</summary>
    protected override void OnAppPause(bool paused) => PayRemainder();

    private static void Play()
    {
        Reg.PlatformAPI.ReportRealTimeEvent("daily", "play_clk", "");
        // Set before the scene change starts, so the game scene finds the mode in place.
        GameDefine.GAME_TYPE = GameModeType.Daily;
        SceneNavigator.GoBlockNormalGame(TransitionType.Flash);
    }

    private void GoHome()
    {
        // Opened from home, or with the home scene already there, it only has to close.
        if (!dialogContext.IsFromHome && Stage.SceneName != "Home")
            SceneNavigator.GoHome(TransitionType.Flash);
        Close();
    }

    private void ReportResult()
    {
        // The clock counts down, so the time played is the full time less what remains. Out of
        // moves at score 120 after 35 s gives the label "1_120_35"; a win starts with 0.
        var secondsPlayed = GameCountDown.GameSeconds - GameCountDown.Instance.totalTime;
        var label = $"{(int)dialogContext.failedType}_{dialogContext.score}_{secondsPlayed}";
        Reg.PlatformAPI.ReportRealTimeEvent("daily", dialogContext.isWin ? "True" : "False", label);
    }

    private void ChooseBox(int index)
    {
        if (hasChosen)
            return;

        hasChosen = true;
        // Booked before any animation, so closing while the reward still rises pays the full 10 ×
        // 5 = 50.
        coinsOwed = CoinCount * CoinValue;
        foreach (var box in boxBtn)
            box.interactable = false;

        var chosen = boxBtn[index].Node;
        chosen.Require<Image>().Sprite = DailyBoxes.Opened;
        boxLight[index].SetActive(true);
        // Moves the single reward picture onto the chosen box, from where it rises and later sends
        // the coins.
        reward.Position = chosen.Position;
        new Sequence()
            .Append(reward.TweenScale(1, RewardRiseSeconds))
            .Join(reward.TweenLocalMoveY(reward.LocalPosition.Y + RewardRise, RewardRiseSeconds))
            .Join(heading.TweenFade(0, RewardRiseSeconds / 2))
            .Join(result.TweenFade(0, RewardRiseSeconds / 2))
            .AppendInterval(RewardPauseSeconds)
            .OnComplete(() => Run(SendCoins()));
    }

    private IEnumerable<Wait> SendCoins()
    {
        for (var i = 0; i < CoinCount; i++)
        {
            yield return Wait.Seconds(CoinSpacingSeconds);
            var coin = Templates.Instantiate<CoinAnimBlock>(CoinAnimBlock.TemplatePath, Node);
            coin.Node.Position = reward.Position;
            coin.CoinAction(() => Pay(CoinValue));
        }

        yield return Wait.Seconds(CoinSpacingSeconds);
        // Refreshes the game screen's own counter from the account; skipped when there is no game
        // controller.
        MainGameController.Instance?.mainGameUIController.UpdateCoin(AccountRecord.Instance.Bills);
        OfferHome();
    }

    private void PayRemainder()
    {
        if (coinsOwed == 0)
            return;

        // Empties coinsOwed, so coins that arrive afterwards pay nothing.
        Pay(coinsOwed);
        AccountRecord.Instance.Flush();
    }

    private void Pay(int coins)
    {
        // Never pays more than is owed. If the dialog closes after 3 coins, PayRemainder pays 35,
        // and a later coin gets min(5, 0) = 0.
        coins = Math.Min(coins, coinsOwed);
        if (coins == 0)
            return;

        coinsOwed -= coins;
        AccountRecord.Instance.AddBills(coins);
    }
}
