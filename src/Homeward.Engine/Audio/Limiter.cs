namespace Homeward.Engine.Audio;

/// <summary>
/// Keeps a stereo signal under full scale without bending its waves: the signal is delayed by two milliseconds, in which the
/// gain glides down to what the coming peak needs. A signal that is under the ceiling passes unchanged.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;
    public const int LookAhead = AudioMixer.SampleRate / 500;

    // The hold outlasts a wave of the deepest notes, so that the gain does not follow their shape.
    private const int HoldFrames = AudioMixer.SampleRate / 40;
    private const double ReleasePerFrame = 1 / (0.15 * AudioMixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private readonly double[] reductions = new double[LookAhead];
    private double reductionSum;
    private double reduction;
    private int holdLeft;
    private int cursor;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            Follow(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

            // The mean over the look-ahead has reached a peak's full reduction by the time that the peak leaves the delay.
            reductionSum += reduction - reductions[cursor];
            reductions[cursor] = reduction;
            (frame, delayed[cursor]) = (delayed[cursor] * (float)(1 - reductionSum / LookAhead), frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }

    private void Follow(float peak)
    {
        double needed = peak > Ceiling ? 1 - Ceiling / peak : 0;
        double released = holdLeft > 0 ? reduction : Math.Max(0, reduction - ReleasePerFrame);
        reduction = Math.Max(needed, released);

        // A peak that only just fits under the present reduction must also find it unchanged when it leaves the delay.
        if (needed > 0 && needed >= reduction - ReleasePerFrame * LookAhead)
            holdLeft = HoldFrames;
        else if (holdLeft > 0)
            holdLeft--;
    }
}
