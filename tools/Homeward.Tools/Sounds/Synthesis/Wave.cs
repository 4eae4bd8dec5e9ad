using Homeward.Engine.Audio;

namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>The raw materials of every sound, as mono samples: ringing modes, gliding tones and bands of noise.</summary>
internal static class Wave
{
    public const int Rate = AudioMixer.SampleRate;

    // Partials above this only add sharpness.
    private const double HighestPartial = 9500;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A struck or plucked body: sines that each die away by 60 dB in their own time.</summary>
    public static float[] Modes(double attack, params (double Hz, double Gain, double Decay)[] modes)
    {
        var wave = new float[Frames(modes.Max(mode => mode.Decay))];
        foreach (var (hz, gain, decay) in modes.Where(mode => mode.Hz < HighestPartial))
        {
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / (decay * Rate)), Math.Tau * hz / Rate);
            Complex phasor = gain;
            for (int i = 0, end = Frames(decay); i < end; i++, phasor *= turn)
                wave[i] += (float)phasor.Imaginary;
        }
        return wave.Faded(attack, release: 0.005);
    }

    /// <summary>A held tone. The pitch is a function of the time in seconds; the harmonics are given by their gains.</summary>
    public static float[] Tone(double seconds, Func<double, double> hz, params double[] harmonics)
    {
        var wave = new float[Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            phase += Math.Tau * hz((double)i / Rate) / Rate;
            for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
                wave[i] += (float)(harmonics[harmonic] * Math.Sin(phase * (harmonic + 1)));
        }
        return wave;
    }

    /// <summary>A band of noise of about the power of a sine, whose centre is a function of the time in seconds.</summary>
    public static float[] Noise(double seconds, Func<double, double> hz, double q)
    {
        var wave = new float[Frames(seconds)];
        var random = new Random(wave.Length + (int)hz(0));
        Filter first = new(), second = new();
        for (int i = 0; i < wave.Length; i++)
        {
            double centre = hz((double)i / Rate);
            double white = (random.NextDouble() * 2 - 1) * Math.Sqrt(q * Rate / centre);
            wave[i] = (float)second.BandPass(first.BandPass(white, centre, q), centre, q);
        }
        return wave;
    }

    /// <summary>A pitch that moves evenly, to the ear, from one frequency to another and stays there.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(1, time / seconds));

    public static float[] Shaped(this float[] wave, Func<double, double> gainAtTime)
    {
        for (int i = 0; i < wave.Length; i++)
            wave[i] *= (float)gainAtTime((double)i / Rate);
        return wave;
    }

    public static float[] Faded(this float[] wave, double attack, double release)
    {
        double length = (double)wave.Length / Rate;
        return wave.Shaped(time => Rise(time / attack) * Rise((length - time) / release));
    }

    /// <summary>Lets the wave die away by 60 dB over its length.</summary>
    public static float[] Struck(this float[] wave, double attack) =>
        wave.Shaped(time => Math.Pow(0.001, time * Rate / wave.Length)).Faded(attack, release: 0.002);

    public static float[] With(this float[] wave, float[] other, double gain)
    {
        Array.Resize(ref wave, Math.Max(wave.Length, other.Length));
        for (int i = 0; i < other.Length; i++)
            wave[i] += (float)(other[i] * gain);
        return wave;
    }

    /// <summary>Goes from 0 to 1 without a corner at either end.</summary>
    public static double Rise(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(0, progress));
}
