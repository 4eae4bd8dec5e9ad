namespace Homeward.Game.Core.Timing;

/// <summary>Turns frames of any length into ticks of a fixed length.</summary>
public class FrameTimer : Component
{
    public const float MinFrameTime = 0.01f;

    private float elapsedTime;
    private bool isAlive = true;

    /// <summary>Raised once per tick, with the tick length.</summary>
    public event Action<float>? onFrameUpdated;

    /// <summary>Raised once per frame, with the frame's time and the tick length.</summary>
    public event Action<float, float>? onTimeUpdated;

    public bool IsRunning { get; private set; }
    public bool IsPaused { get; private set; }
    public float FrameTime { get; private set; } = 1;

    /// <summary>Ticks in real time, whatever the time scale.</summary>
    public bool IsUnscaled { get; init; }

    public void ChangeFrameTime(float frameTime) => FrameTime = frameTime;

    public void Play() => (elapsedTime, IsRunning, IsPaused) = (0, true, false);

    public void Stop() => (IsRunning, IsPaused) = (false, false);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void SetAliveTo(bool alive) => isAlive = alive;

    public virtual void Advance(float deltaTime)
    {
        if (!isAlive || !IsRunning || IsPaused || deltaTime <= 0)
            return;
        elapsedTime += deltaTime;
        float tick = Math.Max(MinFrameTime, FrameTime);
        while (elapsedTime >= tick)
        {
            elapsedTime -= tick;
            OnFrameUpdated();
        }
        OnTimeUpdated(deltaTime);
    }

    protected virtual void OnFrameUpdated() => onFrameUpdated?.Invoke(FrameTime);

    protected virtual void OnTimeUpdated(float deltaTime) => onTimeUpdated?.Invoke(deltaTime, FrameTime);

    protected override void OnUpdate() => Advance(IsUnscaled ? Clock.StepSeconds : Clock.DeltaTime);

    protected override void OnDestroyed() => (onFrameUpdated, onTimeUpdated) = (null, null);
}
