/*
 * Takes one mono sample per Step and returns only the reverberation, which Sound.Room adds to the
 * dry frame. The input is band-limited and diffused, then fed into the delay lines, whose outputs
 * are damped, mixed and written back. All the buffers share one frame counter, so Step must be
 * called once per frame, in order, on an instance kept for one sound.
 */
namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>A wooden room: eight delay lines that feed one another and lose their highs, behind four diffusers.</summary>
internal sealed class Reverb(double decaySeconds)
{
    private const double Diffusion = 0.62;
    private const double Brightness = 0.5;
    private const double LowCutHz = 180;
    private const double HighCutHz = 5200;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly double[][] diffusers = [.. new[] { 149, 233, 379, 557 }.Select(length => new double[length])];
    private readonly double[][] lines = [.. new[] { 887, 1117, 1361, 1693, 2039, 2441, 2897, 3457 }.Select(length => new double[length])];
    /// <summary>
    /// One smoothing state per delay line, so its size must match the number of lines.
    /// </summary>
    private readonly double[] damped = new double[8];
    private readonly Filter lowCut = new();
    private readonly Filter highCut = new();
    private int frame;

    public Vector2 Step(double input)
    {
        input = Diffuse(highCut.LowPass(lowCut.HighPass(input, LowCutHz), HighCutHz));
        Span<double> mixed = stackalloc double[lines.Length];
        for (int i = 0; i < lines.Length; i++)
        {
            damped[i] += Brightness * (lines[i][frame % lines[i].Length] - damped[i]);
            // The loss grows with the line's length, so that all lines fall by 60 dB in
            // decaySeconds. A line a tenth of that long keeps 0.001^0.1, about 0.5, per pass, and
            // 0.001 after ten.
            mixed[i] = damped[i] * Math.Pow(0.001, lines[i].Length / (decaySeconds * Wave.Rate));
        }

        Hadamard(mixed);
        // Overwrites the slots just read, so a value returns after exactly the line's length in
        // frames.
        for (int i = 0; i < lines.Length; i++)
            lines[i][frame % lines[i].Length] = mixed[i] + (i % 3 == 0 ? -input : input) / 2;
        frame++;
        // Two different lines feed left and right, which makes the mono input sound wide.
        return new Vector2((float)mixed[1], (float)mixed[2]);
    }

    private double Diffuse(double signal)
    {
        foreach (var diffuser in diffusers)
        {
            ref double slot = ref diffuser[frame % diffuser.Length];
            // An all-pass step: it smears the signal in time but leaves the level of each
            // frequency alone.
            double stored = signal + Diffusion * slot;
            (signal, slot) = (slot - Diffusion * stored, stored);
        }
        return signal;
    }

    /// <summary>
    /// Mixes every value into every other without changing their total energy, so only the losses
    /// in Step set the decay. The length must be a power of two.
    /// </summary>
    private static void Hadamard(Span<double> values)
    {
        for (int stride = 1; stride < values.Length; stride *= 2)
        {
            for (int i = 0; i < values.Length; i++)
            {
                if ((i & stride) != 0)
                    continue;
                var (a, b) = (values[i], values[i + stride]);
                (values[i], values[i + stride]) = ((a + b) / Math.Sqrt(2), (a - b) / Math.Sqrt(2));
            }
        }
    }
}
