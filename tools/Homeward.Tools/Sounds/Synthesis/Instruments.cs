using static Homeward.Tools.Sounds.Synthesis.Wave;

namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>Plays one note. Struck and plucked instruments ring out whatever the note's length.</summary>
internal delegate float[] Instrument(double hz, double seconds);

/// <summary>The pitched instruments of the band.</summary>
internal static class Instruments
{
    /// <summary>A rosewood bar under a yarn mallet. Its overtones are tuned to about four and ten times the note.</summary>
    public static float[] Marimba(double hz, double seconds)
    {
        double ring = Ring(1.1, hz);
        return Modes(0.002, (hz, 1, ring), (hz * 3.99, 0.24, ring * 0.24), (hz * 9.9, 0.05, ring * 0.07))
            .With(Noise(0.03, _ => 900, q: 0.8).Struck(0.001), 0.12);
    }

    /// <summary>The same bar, damped by the mallet.</summary>
    public static float[] MutedMarimba(double hz, double seconds) =>
        Modes(0.0015, (hz, 1, 0.26), (hz * 3.99, 0.25, 0.08), (hz * 9.9, 0.05, 0.03))
            .With(Noise(0.025, _ => 1100, q: 0.8).Struck(0.001), 0.15);

    /// <summary>A steel tine on a small box.</summary>
    public static float[] Kalimba(double hz, double seconds)
    {
        double ring = Ring(2.4, hz);
        return Modes(0.002, (hz, 1, ring), (hz * 2, 0.14, ring * 0.5), (hz * 3.01, 0.05, ring * 0.3), (hz * 5.95, 0.12, 0.16))
            .With(Modes(0.002, (215, 1, 0.07), (430, 0.5, 0.05)), 0.12);
    }

    /// <summary>A small hand bell. Two modes a breath apart make it shimmer.</summary>
    public static float[] Bell(double hz, double seconds)
    {
        double ring = Ring(2.6, hz);
        return Modes(
            0.0012,
            (hz, 0.75, ring),
            (hz + 2.3, 0.25, ring * 0.9),
            (hz * 2, 0.16, ring * 0.5),
            (hz * 2.76, 0.1, ring * 0.2),
            (hz * 4.02, 0.06, ring * 0.2),
            (hz * 5.4, 0.04, ring * 0.08));
    }

    /// <summary>A tiny, short chime, for glitter.</summary>
    public static float[] Chime(double hz, double seconds) => Modes(0.001, (hz, 1, 0.55), (hz * 2.76, 0.09, 0.14));

    /// <summary>A gut string plucked with the flesh of a finger, a quarter of the way along.</summary>
    public static float[] Harp(double hz, double seconds)
    {
        double ring = Math.Min(4, Ring(2.2, hz));
        var modes = Enumerable.Range(1, 9).Select(n => (
            Hz: hz * n * (1 + 0.00006 * n * n),
            Gain: 1.2 * Math.Sin(n * Math.PI * 0.23) / Math.Pow(n, 1.7),
            Decay: ring / Math.Pow(n, 0.7)));
        return Modes(0.004, [.. modes]);
    }

    /// <summary>A plucked bass, with enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(double hz, double seconds) =>
        Modes(0.012, (hz, 1, 3), (hz * 2, 0.55, 2), (hz * 3, 0.22, 1.2), (hz * 4, 0.08, 0.7))
            .Shaped(time => Rise((seconds + 0.15 - time) / 0.25));

    /// <summary>A wooden flute: it slides up into the note, breathes, and finds its vibrato late.</summary>
    public static float[] Flute(double hz, double seconds)
    {
        double length = seconds + 0.1;
        double Vibrato(double time) => Math.Sin(Math.Tau * 4.9 * time) * Rise((time - 0.2) / 0.7);
        double Pitch(double time) => hz * (1 + 0.004 * Vibrato(time) - 0.008 * Math.Exp(-time / 0.04));
        return Tone(length, Pitch, 0.6, 0.13, 0.07, 0.015, 0.006)
            .With(Noise(length, Pitch, q: 14), 0.035)
            .With(Noise(length, _ => 2200, q: 1.2).Shaped(time => 0.35 + Math.Exp(-time / 0.07)), 0.012)
            .Shaped(time => (1 + 0.09 * Vibrato(time)) * (0.8 + 0.2 * Math.Sin(Math.PI * time / length) - 0.2 * time / length))
            .Faded(attack: 0.07, release: 0.18);
    }

    /// <summary>A far-off reed organ: two soft voices, slightly apart.</summary>
    public static float[] Pad(double hz, double seconds)
    {
        double length = seconds + 0.7;
        return Tone(length, _ => hz * 0.9988, 0.5, 0.16, 0.07, 0.02)
            .With(Tone(length, _ => hz * 1.0015, 0.5, 0.12, 0.08, 0.02), 0.55)
            .Faded(attack: Math.Min(0.7, seconds / 2), release: 0.9);
    }

    /// <summary>Low notes ring longer than high ones.</summary>
    private static double Ring(double secondsAtConcertA, double hz) => secondsAtConcertA * Math.Sqrt(440 / hz);
}
