namespace Homeward.Game.Gameplay.Revives;

/// <summary>The revive offer of a Challenge game. A revive also clears some blocks, and every tap on the video uses up an offer.</summary>
public sealed class GameOverAdDialog : ReviveOffer<GameOverAdDialogContext>
{
    private Label score = null!;

    protected override bool IsVideoReady => Video.IsLoadedWhenShow();

    private static MainGameController? Game => MainGameController.Instance;

    public static void ShowDialog(int score, Action onRefuse, Action onRevive) => DialogUtil.ShowDialogWithContext(
        nameof(GameOverAdDialog), new GameOverAdDialogContext { myScore = score, closeCallBack = onRefuse, backLifeCallBack = onRevive });

    public override void Show()
    {
        score.Text = Digits.Of(dialogContext.myScore);
        base.Show();
        Report("show");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_SCREEN_BACK, OnScreenChanged);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_SCREEN_LEAVE, OnScreenChanged);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_SCREEN_BACK, OnScreenChanged);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_SCREEN_LEAVE, OnScreenChanged);
    }

    protected override void Watch()
    {
        var isReady = IsVideoReady;
        if (isReady)
            Video.ShowAd();
        Report(isReady ? "ad_clk_show" : "ad_clk_no");
        Game?.OnRevive();
    }

    protected override void OnVideoSkipped()
    {
        watchButton.interactable = false;
        Kit.Restyle(watchButton, ButtonStyle.Disabled);
        ShowVideoMarker(isReady: true);
    }

    protected override void ReviveByVideo()
    {
        base.ReviveByVideo();
        Game?.boardZone.EliminateRandom();
    }

    protected override void OnCoinsLacking() => Report("buy_revive_lack");

    protected override void OnPaid()
    {
        Game?.OnRevive();
        Game?.boardZone.EliminateRandom();

        // The price is saved at once, so the board that it bought is too, lest a kill keep the one and take back the other.
        Game?.SaveLevelData();
        Report("buy_revive");
    }

    private static void Report(string label) => Reg.PlatformAPI.ReportRealTimeEvent("challenge", "fail_dialog", label);

    /// <summary>The offer has no countdown, so it simply waits while the player is away.</summary>
    private void OnScreenChanged(AppEvent evt)
    {
    }

    [Template(DialogUtil.TemplateFolder + nameof(GameOverAdDialog))]
    private Node Layout() => OfferLayout(
        Kit.Panel(PanelStyle.Inset, 700, 180,
            Kit.Caption("Score", 40).Sized(600, 56).At(0, 52),
            Kit.Text("", TextStyle.Gold, 92).Named("Score").Sized(600, 112).At(0, -22).Bind(out score)),
        WatchButton());
}
