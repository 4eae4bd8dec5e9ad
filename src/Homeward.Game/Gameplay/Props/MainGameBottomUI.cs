using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Props;

public delegate void PropClickHandler(ClickPropType type);

/// <summary>The bar under the tray with the refresh and rotate props. Each costs a booster, or else coins.</summary>
public sealed partial class MainGameBottomUI : Component
{
    private const int RefreshPriceStep = 20;
    private const int RotatePrice = GameDefine.TRANS_WIDGET_EXPEND;

    /// <summary>The price of an undo, which only analytics labels carry.</summary>
    private const int backoutUsedCount = GameDefine.BACKOUT_EXPEND;

    private const float RefreshWait = 0.2f;
    private const float RefreshScaleSeconds = 0.3f;

    private PropButton rotate = null!;
    private PropButton refresh = null!;
    private Node mask = null!;
    private Node maskBottom = null!;

    /// <summary>The price of a refresh in coins, which rises with each one paid for.</summary>
    private int refreshUsedCount;

    public static event PropClickHandler? Evt_PropClick
    {
        add => Scope.Get<State>().PropClick += value;
        remove => Scope.Get<State>().PropClick -= value;
    }

    public AnimatedButton transWidgetBtn => rotate.Button;

    public AnimatedButton refreshBtn => refresh.Button;

    /// <summary>The halo of the rotate button.</summary>
    public Node transWidgetHeightLightImage { get; private set; } = null!;

    /// <summary>Whether the rotate mode is on.</summary>
    public bool transWidgetState { get; private set; }

    /// <summary>While the Challenge first-play guide runs, the buttons stay disabled.</summary>
    public bool needGuide
    {
        get;
        set
        {
            field = value;
            rotate.ShowLocked(value);
            refresh.ShowLocked(value);
        }
    }

    /// <summary>The refreshes used since the scene opened, across restarts.</summary>
    public int RefreshCount { get; private set; }

    /// <summary>The undos used, which analytics still asks for although the bar has no undo prop.</summary>
    public int BackoutCount => 0;

    private static MainGameController Game => MainGameController.Current;

    private static AccountRecord Account => AccountRecord.Instance;

    public void Init()
    {
        UpdateTransWidgetText(Account.GetBoosterCount(BoosterType.Rotate));
        UpdateRefreshText(Account.GetBoosterCount(BoosterType.Refresh));
        needGuide = ChallengeGuide.IsPending;
        UpdateTransWidgetState(false);
        refreshUsedCount = GameDefine.REFESH_EXPEND;
        UpdateRefreshCostText(refreshUsedCount);
        UpdateTransWidgetCostText(RotatePrice);
    }

    public void AllBtnInteractable(bool isOn)
    {
        if (isOn && needGuide)
            return;

        transWidgetBtn.interactable = isOn;
        refreshBtn.interactable = isOn;
    }

    /// <summary>Leaves only one button usable.</summary>
    public void SetAllBtnInteractable(AnimatedButton button)
    {
        AllBtnInteractable(false);
        button.interactable = true;
    }

    public void OpenTransBtn() => SetAllBtnInteractable(transWidgetBtn);

    public void UpdateTransWidgetState(bool isOn)
    {
        transWidgetState = isOn;
        Game.OnChangeWidget(isOn);
        rotate.ShowSwitchedOn(isOn);
        mask.SetActive(isOn);
        maskBottom.SetActive(isOn);
        if (needGuide)
            return;

        transWidgetHeightLightImage.SetActive(isOn);
        if (isOn)
            OpenTransBtn();
        else
            AllBtnInteractable(true);
    }

    /// <summary>Charges the rotate prop for a placement made while its mode is on, whether or not a piece was turned.</summary>
    public void OnTransWidgetCompleted()
    {
        if (!transWidgetState)
            return;

        if (Holds(BoosterType.Rotate))
            Account.ReduceBoosterCount(BoosterType.Rotate, 1);
        else
            Account.ReduceBills(RotatePrice);
        UpdateTransWidgetText(Account.GetBoosterCount(BoosterType.Rotate));

        // The price is saved at once, so what it bought is too, lest a kill keep the one and take back the other. The turned
        // pieces are all still in the tray.
        Game.SaveLevelData();
    }

    public void UpdateTransWidgetText(int count) => rotate.ShowBoosters(count);

    public void UpdateRefreshText(int count) => refresh.ShowBoosters(count);

    public void UpdateTransWidgetCostText(int price) => rotate.ShowPrice(price);

    public void UpdateRefreshCostText(int price) => refresh.ShowPrice(price);

    /// <summary>Opens the coin shop when the player cannot pay.</summary>
    public bool CheckMoneyEnough(int price)
    {
        if (Account.Bills >= price)
            return true;

        BuyCoinsDialog.ShowDialog(Game.mainGameUIController.CoinBar.FlyIn);
        return false;
    }

    /// <summary>How much of the level's goals is done, in percent.</summary>
    public int GetTargetProgress() => Game.levelInfo.GetGoalPercent();

    /// <summary>The rotate mode's hint is part of its veil, so there is nothing to create.</summary>
    public void CreateTransWidgetTip()
    {
    }

    /// <summary>The bar has no undo prop.</summary>
    public void OnBackOutClick()
    {
    }

    protected override void OnFirstFrame() => Init();

    private static bool Holds(BoosterType booster) => Account.GetBoosterCount(booster) > 0;

    private static void Report(string prop, string outcome) => Reg.PlatformAPI.ReportRealTimeEvent("prop", prop, outcome);

    private void OnTransWidgetClick()
    {
        if (Game.WinOrOver())
            return;

        SoundHelper.PlaySoundEffect(SoundConstants.Button_Click);
        if (!transWidgetState && !Holds(BoosterType.Rotate) && !CheckMoneyEnough(RotatePrice))
        {
            Report("rotate", "lack");
            return;
        }

        Scope.Get<State>().PropClick?.Invoke(ClickPropType.Trans);
        UpdateTransWidgetState(!transWidgetState);
        if (needGuide)
            transWidgetBtn.interactable = false;

        FirebaseAnalyticsUtil.RecordRotate(UsageLabel(undoPrice: 0));
        Report("rotate", "use");
    }

    private void OnRefreshClick()
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Button);
        if (Game.WinOrOver() || needGuide)
            return;

        if (!PayForRefresh())
        {
            Report("refresh", "lack");
            return;
        }

        RefreshCount++;
        UpdateRefreshText(Account.GetBoosterCount(BoosterType.Refresh));
        Game.RemoveAndAddBottomWidget(RefreshWait, RefreshScaleSeconds, isSimple: true, isPlaySound: true);

        // The price is saved at once, so the new tray is too, lest a kill keep the one and take back the other.
        Game.SaveLevelData();
        FirebaseAnalyticsUtil.RecordRefresh(UsageLabel(backoutUsedCount));
        Report("refresh", "use");
    }

    private bool PayForRefresh()
    {
        if (Holds(BoosterType.Refresh))
        {
            Account.ReduceBoosterCount(BoosterType.Refresh, 1);
            return true;
        }

        if (!CheckMoneyEnough(refreshUsedCount))
            return false;

        Account.ReduceBills(refreshUsedCount);
        refreshUsedCount += RefreshPriceStep;
        UpdateRefreshCostText(refreshUsedCount);
        return true;
    }

    private string UsageLabel(int undoPrice) => GameDefine.GAME_TYPE == GameModeType.Challenge
        ? AnalyticLabel.Join("challenge", refreshUsedCount, undoPrice, Game.woodBuilder.Score, Game.woodBuilder.HigherScore)
        : AnalyticLabel.Join("normal", GetTargetProgress(), refreshUsedCount, undoPrice);

    private sealed class State
    {
        public PropClickHandler? PropClick { get; set; }
    }
}
