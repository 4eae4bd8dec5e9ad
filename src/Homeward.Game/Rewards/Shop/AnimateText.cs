/*
 * Keeps the goal, amount, apart from the number on show, curAmount. SetAmount and SetAmountDur go
 * through CountTo, whose tween calls UpdateAmount at each step, and that redraws through
 * SetAmountLabel, which a subclass can override. The label has to be set before the first draw.
 */
namespace Homeward.Game.Rewards.Shop;

/// <summary>A number that counts up or down to its new value, and is abbreviated from 100K on.</summary>
public class AnimateText : Component
{
    private const float DefaultSeconds = 0.3f;

    private Tween? tweener;

    public Node? myTransform { get; set; }

    public Label amountLabel { get; set; } = null!;

    /// <summary>The value being counted to.</summary>
    public int amount { get; private set; } = -100;

    /// <summary>The value shown.</summary>
    public int curAmount { get; private set; }

    /// <summary>
    /// The division drops the rest: 99,999 keeps its digits, 100,000 gives 100K and 123,456 gives
    /// 123K+.
    /// </summary>
    public static string Abbreviate(int value) => value switch
    {
        >= 1_000_000_000 => Abbreviate(value, 1_000_000_000, "B", threshold: 1_000_000_000),
        >= 1_000_000 => Abbreviate(value, 1_000_000, "M", threshold: 1_000_000),
        >= 100_000 => Abbreviate(value, 1_000, "K", threshold: 100_000),
        _ => Digits.Of(value),
    };

    public void Init(int value)
    {
        amount = value;
        UpdateAmount(value);
    }

    /// <summary>Shows a value without making it the one to count to.</summary>
    public void UpdateAmount(int value)
    {
        curAmount = value;
        SetAmountLabel();
    }

    /// <summary>
    /// Without animation the value is set at once; a duration of 0 or less becomes 0.3 s.
    /// </summary>
    public void SetAmount(int value, float duration, bool animate) =>
        CountTo(value, animate ? (duration > 0 ? duration : DefaultSeconds) : null);

    public void SetAmountDur(int value, float duration) => CountTo(value, duration);

    protected virtual void SetAmountLabel() => amountLabel.Text = Abbreviate(curAmount);

    protected override void OnDestroyed() => tweener?.Kill();

    private static string Abbreviate(int value, int unit, string suffix, int threshold) =>
        Invariant($"{value / unit}{suffix}{(value > threshold ? "+" : "")}");

    private void CountTo(int value, float? seconds)
    {
        if (value == amount)
            return;

        // Two live tweens would both write curAmount, so the old one ends first.
        tweener?.Kill();
        amount = value;
        // Starting from the number on show lets an interrupted count turn towards its new goal
        // without a jump.
        var start = curAmount;
        if (seconds is { } duration)
            tweener = Tween.Progress(duration, share => UpdateAmount((int)Math.Round(double.Lerp(start, value, share))));
        else
            UpdateAmount(value);
    }
}
