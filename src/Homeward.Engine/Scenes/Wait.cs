namespace Homeward.Engine.Scenes;

/// <summary>What a waiting task waits for. All but the end of the frame last until a later frame at least.</summary>
public readonly struct Wait
{
    // Sixtieths do not add up exactly; without some slack 0.1 s would take seven frames.
    private const double Slack = 1e-5;

    private readonly Kind kind;
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    private enum Kind { GameTime, RealTime, EndOfFrame }

    public static Wait NextFrame => new(Kind.RealTime);

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>Seconds of game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    /// <summary>Checks the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.RealTime, 0, condition);

    internal double Now(FrameTime time) => kind == Kind.GameTime ? time.Scaled : time.Real;

    internal bool IsOver(FrameTime time, double began) => Now(time) + Slack >= began + seconds && (condition?.Invoke() ?? true);
}
