namespace Homeward.Game.Rewards.Shop;

/// <summary>The coin counter at the top of a screen. Coin flights land in it, and a tap on it opens the shop.</summary>
public sealed partial class BuyCoinsBar : Component
{
    private const float PulseSeconds = 0.075f;

    private Node target = null!;
    private Label numCoinsText = null!;
    private ParticleEffect collectParticle = null!;

    /// <summary>The point that coin flights aim at.</summary>
    public Node coinTarget => target;

    public FromType fromType { get; set; }

    /// <summary>The count that landing coins are added to.</summary>
    public int numCoins { get; private set; }

    public bool interactable { get; set; } = true;

    /// <summary>Shows the true balance.</summary>
    public void UpdateContent() => SetTempNumCoins(AccountRecord.Instance.Bills);

    /// <summary>Shows a count without touching the balance.</summary>
    public void SetTempNumCoins(int num)
    {
        numCoins = num;
        Display(num);
    }

    /// <summary>Takes in a landing coin worth <paramref name="num"/>.</summary>
    public void Reply(int num)
    {
        collectParticle.Play();
        SetTempNumCoins(numCoins + num);
        TweenUtil.DoPulse(Node, PulseSeconds);
    }

    /// <summary>Flies in coins that have been credited already, counting up to the balance as they land.</summary>
    public void FlyIn(int coins)
    {
        SetTempNumCoins(AccountRecord.Instance.Bills - coins);
        CollectCoinLeader.Show(this, coinTarget, coins, null);
    }

    public void CloseInteractable() => interactable = false;

    public void OnBuyButtonPressed()
    {
        if (!interactable)
            return;
        BuyCoinsDialog.ShowDialog(FlyIn);
        bool isInGame = fromType == FromType.Game;
        FirebaseAnalyticsUtil.RecordUserBehavior(isInGame ? "Play_head_coins" : "Home_head_coins");
        AnalyticHelper.ReportEvent(isInGame ? "game_page" : "home_page", "click_coins", "");
    }

    protected override void OnFirstFrame()
    {
        UpdateContent();
        AccountRecord.Instance.BillChangedEvent.AddListener(OnCoinsChanged);
    }

    protected override void OnDestroyed() => AccountRecord.Instance.BillChangedEvent.RemoveListener(OnCoinsChanged);

    /// <summary>Shows a new balance. The count that landing coins are added to stays as it was.</summary>
    private void OnCoinsChanged(int coins) => Display(coins);

    private void Display(int coins) => numCoinsText.Text = Digits.Grouped(coins);
}
