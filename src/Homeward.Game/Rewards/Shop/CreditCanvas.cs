namespace Homeward.Game.Rewards.Shop;

/// <summary>A top bar's coin counter that counts to each new balance. A tap leads to the shop.</summary>
public sealed class CreditCanvas : AnimateText
{
    private const int ShopPageIndex = 0;
    private const float SecondsPerFlightCoin = 0.1f;
    private const float ShakeScale = 1.2f;
    private const float ShakeSeconds = 0.25f;

    private ParticleEffect? particleSystem;
    private float scale;

    /// <summary>The live counters, oldest first.</summary>
    public static List<CreditCanvas> canvases => Scope.Get<List<CreditCanvas>>();

    public Scences scence { get; init; }

    public Node creditIcon { get; private set; } = null!;

    /// <summary>The behaviour event of a tap outside the home screen.</summary>
    public string? logName { get; init; }

    /// <summary>The source that a shop opened from here is reported with.</summary>
    public string? eventLogName { get; init; }

    /// <summary>The counter that many places from the newest, which is 1; one further back with <paramref name="isCross"/>.</summary>
    public static CreditCanvas? GetTopCanvas(int canvasIndex, bool isCross) =>
        canvases.ElementAtOrDefault(canvases.Count - canvasIndex - (isCross ? 1 : 0));

    /// <summary>Gives this counter its nodes, 280 x 80.</summary>
    public Node Build()
    {
        var counter = Kit.Counter("coin", "").Named("Credits").Pressable(OnCoinsButtonClicked);
        amountLabel = counter.Find("Count")!.Require<Label>();
        creditIcon = counter.Find("Icon")!;
        particleSystem = creditIcon.Add(Kit.SparkleBurst(90)).Require<ParticleEffect>();
        return counter.With(this);
    }

    public void OnCoinsButtonClicked()
    {
        if (scence == Scences.Home)
            Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_TAB_BUTTON_SELECTED, ShopPageIndex, false, "home_coin");
        else
            OpenShop();
        Reg.PlatformAPI.ReportEvent("home_page", "click_coins", "");
    }

    protected override void OnCreated()
    {
        canvases.Add(this);
        myTransform ??= amountLabel.Node;
        scale = myTransform.Scale.X;
        Reg.EventDispatcher.AddEventListener(AppEventType.CREDIT_CANVAS_SHAKE, OnShake);
        Reg.EventDispatcher.AddEventListener(AppEventType.UPDATE_COINS, OnUpdateCoins);
        Init(AccountRecord.Instance.Bills);
        AccountRecord.Instance.BillChangedEvent.AddListener(OnValueChanged);
    }

    protected override void OnDestroyed()
    {
        canvases.Remove(this);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CREDIT_CANVAS_SHAKE, OnShake);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.UPDATE_COINS, OnUpdateCoins);
        AccountRecord.Instance.BillChangedEvent.RemoveListener(OnValueChanged);
        base.OnDestroyed();
    }

    private void OpenShop()
    {
        if (!string.IsNullOrEmpty(logName))
            FirebaseAnalyticsUtil.RecordUserBehavior(logName);
        if (!string.IsNullOrEmpty(eventLogName))
            RemoteAnalytics.LogOpenShop(eventLogName);
        BuyCoinsDialog.ShowDialog();
    }

    private void OnValueChanged(int value) =>
        SetAmount(value, AccountRecord.GetAnimAcountByMoney(value - amount) * SecondsPerFlightCoin, animate: true);

    private void OnUpdateCoins(AppEvent evt) => UpdateAmount(evt.GetValue<int>());

    private void OnShake(AppEvent evt)
    {
        particleSystem?.Play();
        myTransform!.TweenScale(ShakeScale * scale, ShakeSeconds);
        myTransform!.TweenScale(scale, ShakeSeconds);
    }
}
