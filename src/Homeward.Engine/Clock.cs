namespace Homeward.Engine;

/// <summary>Game time, real time and the device's date, all of the running app.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;
    public const float FixedStepSeconds = 0.02f;

    public static long Frame => App.Current.Time.Frame;

    /// <summary>The length of this frame in game time.</summary>
    public static float DeltaTime => App.Current.Time.Delta;

    /// <summary>Game time since start-up, in seconds.</summary>
    public static double GameTime => App.Current.Time.Scaled;

    /// <summary>Seconds of frames run since start-up, whatever the time scale.</summary>
    public static double RealTime => App.Current.Time.Real;

    public static float TimeScale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = Math.Max(0, value);
    }

    /// <summary>The device's clock, zone and monotonic stopwatch.</summary>
    public static TimeProvider Device => App.Current.Options.Time;

    public static DateTime UtcNow => Device.GetUtcNow().UtcDateTime;

    /// <summary>The date and time in the device's zone.</summary>
    public static DateTime Now => Device.GetLocalNow().DateTime;

    /// <summary>Stops game time, whatever the time scale, until the matching <see cref="Release"/>.</summary>
    public static void Hold() => App.Current.Time.Holds++;

    public static void Release() => App.Current.Time.Holds = Math.Max(0, App.Current.Time.Holds - 1);
}
