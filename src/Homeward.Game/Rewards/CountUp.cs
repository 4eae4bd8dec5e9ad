namespace Homeward.Game.Rewards;

/// <summary>A prize that counts up from "+0" as it swells, on a chest's card and on the level-complete screen.</summary>
public static class CountUp
{
    /// <summary>The sorting order that keeps the swollen number above its neighbours.</summary>
    public const int Order = 22;

    private const float SecondsPerUnit = 0.025f;
    private const float ShortestCount = 0.2f;
    private const float LongestCount = 1.5f;
    private const float ShortestTick = 0.05f;
    private const float Swell = 1.5f;
    private const float ShrinkSeconds = 0.4f;

    public static float SecondsFor(int amount) => Math.Clamp(amount * SecondsPerUnit, ShortestCount, LongestCount);

    /// <summary>Counts and swells for the given time, then shrinks back.</summary>
    public static Sequence AppendCount(this Sequence sequence, Label label, int amount, float seconds) => sequence
        .Append(Tween.Value(0, amount, seconds, value => Show(label, value)).WithEase(Ease.OutSine))
        .Join(label.Node.TweenScale(label.Node.Scale * Swell, seconds))
        .Append(label.Node.TweenScale(label.Node.Scale, ShrinkSeconds).WithEase(AnimatorManager.Instance.rewardCardAddNumCurve));

    /// <summary>A tick for each unit. A large amount has more than fit the time, so stop the task when the count ends.</summary>
    public static IEnumerable<Wait> Ticks(int amount, float seconds)
    {
        yield return Wait.NextFrame;
        for (var i = 0; i < amount; i++)
        {
            SoundManager.CardNumRun();
            yield return Wait.Seconds(Math.Max(seconds / amount, ShortestTick));
        }
    }

    private static void Show(Label label, float value) => label.Text = "+" + Digits.Grouped((long)MathF.Round(value));
}
