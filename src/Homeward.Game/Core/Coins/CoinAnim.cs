/*
 * Keeps the target balance in numCoins and lets OnUpdate move the counter towards it while
 * countDownTime runs. The first frame shows the balance without animation; after that, currency
 * events set new targets. The listener added on creation is removed on destruction.
 */
namespace Homeward.Game.Core.Coins;

/// <summary>Has a <see cref="CoinCanvas"/> follow the currency balance: gains count up, losses show at once.</summary>
public sealed class CoinAnim(CoinCanvas? coinCanvas = null) : Component
{
    private float countDownTime;
    private int numCoins;

    public float animationDuration { get; init; } = 0.5f;

    private CoinCanvas Counter => coinCanvas ??= Node.Require<CoinCanvas>();

    public void SetCoins(int coins, bool animated)
    {
        numCoins = coins;
        UpdateCoinCount(animated);
    }

    public void UpdateCoinCount(bool animated)
    {
        // A new gain restarts the full duration from the number now shown, even in the middle of a
        // count.
        if (animated && numCoins >= Counter.GetValue())
            countDownTime = animationDuration;
        else
            Counter.SetValue(numCoins);
    }

    public void OnDiamondCountChanged(AppEvent evt)
    {
        if (Counter.IsAlive)
            SetCoins(evt.GetValue<int>(), animated: true);
    }

    protected override void OnCreated() => Reg.EventDispatcher.AddEventListener(AppEventType.CurrencyCountChanged, OnDiamondCountChanged);

    protected override void OnFirstFrame() => SetCoins(CurrencyManager.CurrencyAmount, animated: false);

    protected override void OnUpdate()
    {
        if (countDownTime <= 0)
            return;
        // Taking the share of the time left keeps the pace even: with 0.5 s left, a step of 0.1 s
        // adds 20 of 100, and the next adds a quarter of the remaining 80, again 20.
        float share = Clock.StepSeconds / countDownTime;
        int shown = Counter.GetValue();
        countDownTime -= Clock.StepSeconds;
        // The last step sets the target itself, which makes up for the fractions cut off before.
        Counter.SetValue(countDownTime <= 0 ? numCoins : shown + (int)(share * (numCoins - shown)));
    }

    protected override void OnDestroyed() =>
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CurrencyCountChanged, OnDiamondCountChanged);
}
