/*
 * Finish copies the frames, trims the quiet tail unless the sound is a loop, measures the loudest
 * window and applies a single gain to the whole sound. The samples come out interleaved, left
 * before right.
 */
namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>Trims a sound and sets its level.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.7f;
    private const float Inaudible = 0.002f;
    private const double FadeSeconds = 0.05;

    // The ear sums a short sound over about this long, and hears little of the bass.
    private const double LoudnessWindow = 0.1;
    private const double LoudnessLowCutHz = 150;

    /// <summary>Returns 16-bit stereo samples that have the given loudness once the game has multiplied them by its volume scale.</summary>
    public static short[] Finish(Sound sound, Loudness loudness, double volumeScale)
    {
        var frames = sound.Frames.ToArray();
        float peak = frames.Max(Peak);
        if (!sound.IsLoop)
            frames = Trim(frames, peak * Inaudible);

        // The lower of two gains wins: the one that reaches the loudness and the one that brings
        // the peak to HighestPeak. For Soft, 10^(-26/20) is about 0.05; with a loudest window of
        // 0.2 and a peak of 0.8 the gains are 0.25 and 0.875, so 0.25 is used, or 0.125 at a
        // volume scale of 2.
        double gain = Math.Min(Math.Pow(10, (int)loudness / 20.0) / LoudestWindow(frames), HighestPeak / peak) / volumeScale;
        // The peak can reach HighestPeak / volumeScale at most, so a scale above 0.7 cannot end up
        // here.
        if (peak * gain >= 1)
            throw new InvalidOperationException($"At a volume scale of {volumeScale} the file would have to clip to be {loudness}.");
        var samples = frames.SelectMany(frame => new[] { frame.X, frame.Y });
        return [.. samples.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))];
    }

    private static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static Vector2[] Trim(Vector2[] frames, float floor)
    {
        int fade = Wave.Frames(FadeSeconds);
        // The fade begins at the last audible frame, which keeps its full level, and runs over
        // what follows, padded with silence if the sound ends sooner.
        Array.Resize(ref frames, Array.FindLastIndex(frames, frame => Peak(frame) > floor) + fade);
        for (int i = 1; i <= fade; i++)
            frames[^i] *= (float)Wave.Rise((double)i / fade);
        return frames;
    }

    private static double LoudestWindow(Vector2[] frames)
    {
        int window = Wave.Frames(LoudnessWindow);
        Filter left = new(), right = new();
        var powers = new double[frames.Length];
        double sum = 0, most = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            powers[i] = Math.Pow(left.HighPass(frames[i].X, LoudnessLowCutHz), 2)
                + Math.Pow(right.HighPass(frames[i].Y, LoudnessLowCutHz), 2);
            // A running sum: the newest power enters and the one that is a window old leaves.
            sum += powers[i] - (i >= window ? powers[i - window] : 0);
            most = Math.Max(most, sum);
        }
        // Divides by the full window even for a shorter sound, which therefore measures quieter
        // and gets more gain.
        return Math.Sqrt(most / (2 * window));
    }
}
