namespace Homeward.Game.Core.Timing;

/// <summary>Runs named countdowns in whole seconds. A countdown's key is free again by the time it reports 0.</summary>
public sealed class CountDownCenter : Component
{
    private readonly OrderedDictionary<string, CountDownTimer> countdownDic = [];
    private readonly List<KeyValuePair<string, CountDownTimer>> pass = [];

    public static CountDownCenter DefaultCenter => Scope.Find<CountDownCenter>()!;

    /// <summary>Starts a countdown, unless one is running under that key.</summary>
    public void StartCountDown(int seconds, string key, Action<int>? callback) =>
        countdownDic.TryAdd(key, new CountDownTimer(seconds, callback));

    public void StopCountDown(string key) => countdownDic.Remove(key);

    protected override void OnCreated() => Scope.Set(this);

    protected override void OnUpdate()
    {
        // Callbacks may start and stop countdowns, so the pass walks a copy.
        pass.Clear();
        pass.AddRange(countdownDic);
        foreach (var (key, timer) in pass)
        {
            if (countdownDic.GetValueOrDefault(key) != timer || !timer.TryAdvance(out int secondsLeft))
                continue;
            if (secondsLeft == 0)
                countdownDic.Remove(key);
            timer.Callback?.Invoke(secondsLeft);
        }
    }
}
