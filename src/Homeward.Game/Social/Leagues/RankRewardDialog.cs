/*
 * Shows last week's result and sees to it that its coins are paid at the right moment. Show turns
 * the context into a WeekResult, fills the dialog, records the coins as owed and confirms the
 * receipt. Close pays the debt unless isAwardReward is set. The button sets that flag after a
 * promotion and opens GetNewLeagueDialog, which then pays in its place.
 */
namespace Homeward.Game.Social.Leagues;

/// <summary>Last week's stars, place, medal and coins.</summary>
public sealed partial class RankRewardDialog : Dialog<RankRewardDialogContext>
{
    private const float MedalRoom = 300;
    private const float TopHundredMedalSide = 140;
    private const string NoValue = "--";

    private static readonly Color WinnerColor = Color.Hex(0xD53542);
    private static readonly Color PlainColor = Palette.Rust;

    private Node showAreaRect = null!;
    private Node medalArea = null!;
    private Image leagueImage = null!;
    private Image medalReward = null!;
    private Label smallTitle = null!;
    private Label starCountText = null!;
    private Label selfRankingCountText = null!;
    private Label medalCountText = null!;
    private Label coinNumText = null!;
    private Label collectButtonText = null!;
    private WeekResult result = null!;
    private LeagueType rankingChange;
    /// <summary>
    /// True when Close has nothing to pay: the week won no coins, they are already paid, or the
    /// promotion dialog will pay them.
    /// </summary>
    private bool isAwardReward;

    public static void ShowDialog(RankRewardDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(RankRewardDialog), context);

    public override void Show()
    {
        base.Show();
        result = WeekResult.Of(dialogContext.UserLastRankInfo);
        rankingChange = result.ChangeTo(dialogContext.UserItemInfo.LeagueLevel);
        isAwardReward = result.Coins == 0;
        leagueImage.Sprite = League.Emblem(result.LeagueLevel);
        if (result.MedalIndex != LeagueMedals.None)
            ShowMedal();

        ShowTexts();
        // The debt goes on record before the receipt is confirmed. The other way round, a quit
        // between the two would leave the week marked as received with no coins owed.
        WeeklyReward.Owe(result.Coins);
        WeeklyReward.ConfirmReceipt();
    }

    public override void Close()
    {
        base.Close();
        if (isAwardReward)
            return;

        // Set before paying, so that another Close does not pay again.
        isAwardReward = true;
        WeeklyReward.PayAsPrize();
    }

    public void OnCollectButtonClicked()
    {
        if (IsClosing)
            return;

        // After a promotion the coins wait for the end of the reveal.
        isAwardReward |= rankingChange == LeagueType.Up;
        // With 500 coins and a promotion, Close skips the payment and the next dialog gets AddCoin
        // = 500. Closed without the button, this dialog pays at once and no reveal follows.
        Close();
        if (rankingChange == LeagueType.Up)
            RevealNewLeague();
    }

    private void RevealNewLeague() => GetNewLeagueDialog.ShowDialog(new GetNewLeagueDialogContext
    {
        UserLastRankInfo = dialogContext.UserLastRankInfo,
        UserItemInfo = dialogContext.UserItemInfo,
        AddCoin = result.Coins,
        LeagueRankMedal = result.MedalIndex,
    });

    private void ShowMedal()
    {
        // The dialog and the box inside it must grow by the same amount, or the box would no
        // longer fit above the button.
        panel.Size += new Vector2(0, MedalRoom);
        showAreaRect.Size += new Vector2(0, MedalRoom);
        medalReward.Sprite = LeagueMedals.Art(result.MedalIndex);
        medalCountText.Text = "1";
        if (result.MedalIndex == LeagueMedals.TopHundred)
            medalReward.Node.Size = new Vector2(TopHundredMedalSide);

        medalArea.SetActive(true);
    }

    private void ShowTexts()
    {
        // Coins decide the colour, the figures and the button's word, while the title depends on
        // the league's change first. A drop is named even if coins were won.
        var hasCoins = result.Coins != 0;
        smallTitle.Color = hasCoins ? WinnerColor : PlainColor;
        smallTitle.Text = rankingChange switch
        {
            LeagueType.Down => $"Drop back to {League.GetLeagueName(dialogContext.UserItemInfo.LeagueLevel)} League, good luck!",
            LeagueType.Invariant when !hasCoins => "Good luck next time",
            _ => "Congratulation!",
        };
        starCountText.Text = Digits.Of(result.Stars);
        // The place is shown only in a week with coins. Place 57 without coins reads "--", though
        // it earns a medal.
        selfRankingCountText.Text = hasCoins && result.Place > 0 ? "#" + Digits.Of(result.Place) : NoValue;
        coinNumText.Text = hasCoins ? Digits.Of(result.Coins) : NoValue;
        collectButtonText.Text = hasCoins ? "Collect" : "Continue";
    }
}
