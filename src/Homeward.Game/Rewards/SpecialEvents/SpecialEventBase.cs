namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>One repeating event: it runs, may wait for its reward to be claimed, cools down and runs again.</summary>
public partial class SpecialEventBase
{
    private readonly EngineGameEvent<int> countDownEvent = new();
    private readonly EngineGameEvent<int> cdCountDownEvent = new();

    public SpecialEventBase(SpecialEventInfo info)
    {
        this.info = info;
        info.Init();
    }

    public SpecialEventInfo info { get; }

    /// <summary>The state at the last refresh.</summary>
    public EventState CurrentEventState { get; private set; }

    public bool isCountingDown { get; private set; }

    public bool isCdCountingDown { get; private set; }

    private static long Now => SyncData.GetServerTimestamp();

    private string CountDownKey => Key("countDown");

    private string CdCountDownKey => Key("cdCountDown");

    public void RefreshEvent()
    {
        CurrentEventState = GetCurrentEventState();
        if (CurrentEventState == EventState.unlock)
            Unlock();

        if (CurrentEventState is EventState.unlock or EventState.ing)
            StartEvent();
        else if (CurrentEventState == EventState.cd)
            StartCd();
    }

    /// <summary>Works the state out from the stored times, and moves them on if a new phase has begun.</summary>
    public EventState GetCurrentEventState()
    {
        if (info.unlockLevel == AccountRecord.Instance.LevelOrder)
            return EventState.unlock;
        if (Now - startTimeStamp <= info.Duration)
            return EventState.ing;
        if (!info.isNeedReward)
            return CatchUpWithCycle();
        if (!isClaimReward)
            return EventState.reward;

        return IsStartNextEvent() ? EventState.ing : EventState.cd;
    }

    /// <summary>Whether the cool-down is over; if so the next run is dated from its end.</summary>
    public bool IsStartNextEvent()
    {
        if (startNextTimeStamp >= Now - info.Interval)
            return false;

        if (!info.isNeedReward)
            startNextTimeStamp = startTimeStamp + info.Duration;
        DateNextRun();
        return true;
    }

    public void Unlock()
    {
        if (isUnlock)
            return;

        startTimeStamp = Now;
        isUnlock = true;
    }

    public virtual void StartEvent()
    {
        if (isCountingDown)
            return;

        isCountingDown = true;
        isClaimReward = false;
        CountDownCenter.DefaultCenter.StartCountDown(TimeUtil.Seconds(info.Duration + startTimeStamp - Now), CountDownKey, UpdateCountDown);
    }

    public virtual void StartCd()
    {
        if (isCdCountingDown)
            return;

        isCdCountingDown = true;
        CountDownCenter.DefaultCenter.StartCountDown(TimeUtil.Seconds(info.Interval + startNextTimeStamp - Now), CdCountDownKey, UpdateCdCountDown);
    }

    public virtual void StopEvent()
    {
        if (!info.isNeedReward)
            StartNextEvent();

        isCountingDown = false;
        countDownEvent.RemoveAllListeners();
        CountDownCenter.DefaultCenter.StopCountDown(CountDownKey);
    }

    public virtual void StopCdEvent()
    {
        isCdCountingDown = false;
        StartEvent();
        cdCountDownEvent.RemoveAllListeners();
        CountDownCenter.DefaultCenter.StopCountDown(CdCountDownKey);
    }

    public virtual void AddProgress(int amount) => progress += amount;

    /// <summary>Begins the cool-down now.</summary>
    public void StartNextEvent() => startNextTimeStamp = Now;

    /// <summary>Marks the reward as claimed. Events have no reward items, so the list is empty.</summary>
    public List<RewardItem> GetEventReward()
    {
        isClaimReward = true;
        rewardCount++;
        return [];
    }

    public void AddListener(Action<int> onSecondsLeft) => countDownEvent.AddListener(onSecondsLeft);

    public void RemoveListener(Action<int> onSecondsLeft) => countDownEvent.RemoveListener(onSecondsLeft);

    public void CdAddListener(Action<int> onSecondsLeft) => cdCountDownEvent.AddListener(onSecondsLeft);

    public void CdRemoveListener(Action<int> onSecondsLeft) => cdCountDownEvent.RemoveListener(onSecondsLeft);

    /// <summary>An event without a reward repeats on a fixed cycle, however long the player has been away.</summary>
    private EventState CatchUpWithCycle()
    {
        var now = Now;
        var cycle = info.Duration + info.Interval;
        var cycleStart = cycle == 0 ? startTimeStamp : now - (now - startTimeStamp) % cycle;
        if (now - cycleStart >= info.Duration)
        {
            startNextTimeStamp = cycleStart + info.Duration;
            return EventState.cd;
        }

        startTimeStamp = cycleStart;
        return EventState.ing;
    }

    private void DateNextRun() => startTimeStamp = startNextTimeStamp + info.Interval;

    private void UpdateCountDown(int seconds)
    {
        countDownEvent.Invoke(seconds);
        if (seconds <= 0)
            StopEvent();
    }

    private void UpdateCdCountDown(int seconds)
    {
        // Left at the last run's start, the new run would count as over at once, with its reward due again.
        if (seconds <= 0)
            DateNextRun();

        cdCountDownEvent.Invoke(seconds);
        if (seconds <= 0)
            StopCdEvent();
    }
}
