using static Homeward.Tools.Sounds.Synthesis.Wave;

namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>The things that are not instruments: wood, air, paper, coins and birds.</summary>
internal static class Foley
{
    /// <summary>A solid block of wood set down on another.</summary>
    public static float[] Knock(double hz, double ring = 0.12) =>
        Modes(
            0.0006,
            (hz, 1, ring),
            (hz * 1.58, 0.55, ring * 0.7),
            (hz * 2.41, 0.42, ring * 0.5),
            (hz * 3.27, 0.22, ring * 0.36),
            (hz * 4.72, 0.12, ring * 0.25),
            (hz * 6.4, 0.05, ring * 0.16))
        .With(Noise(0.02, _ => Math.Min(hz * 3.5, 3200), q: 0.9).Struck(0.0006), 0.26);

    /// <summary>The weight under a knock: a table or a floor giving way a little.</summary>
    public static float[] Thud(double hz, double ring = 0.2) => Tone(ring, Glide(hz * 1.5, hz, 0.035), 1, 0.3, 0.08).Struck(0.002);

    /// <summary>A cork or a bubble.</summary>
    public static float[] Pop(double fromHz, double toHz) => Tone(0.14, Glide(fromHz, toHz, 0.05), 1, 0.1).Struck(0.003);

    /// <summary>Moving air, loudest at the given share of its length.</summary>
    public static float[] Whoosh(double seconds, double fromHz, double toHz, double crest = 0.5) =>
        Noise(seconds, Glide(fromHz, toHz, seconds), q: 1.3).Faded(seconds * crest, seconds * (1 - crest));

    /// <summary>A slide whistle.</summary>
    public static float[] Whistle(double seconds, double fromHz, double toHz) =>
        Tone(seconds, Glide(fromHz, toHz, seconds), 1, 0.05)
            .With(Noise(seconds, Glide(fromHz, toHz, seconds), q: 9), 0.4)
            .Faded(seconds * 0.3, seconds * 0.7);

    /// <summary>A sheet of stiff paper: air that flutters.</summary>
    public static float[] Paper(double seconds, double fromHz, double toHz)
    {
        var flutter = Noise(seconds, _ => 45, q: 0.5);
        return Whoosh(seconds, fromHz, toHz, crest: 0.35).Shaped(time => 0.5 + 0.6 * Math.Abs(flutter[Frames(time)]));
    }

    /// <summary>A small coin against others.</summary>
    public static float[] Coin(double hz) =>
        Modes(0.0005, (hz, 1, 0.32), (hz * 1.007, 0.4, 0.26), (hz * 1.73, 0.3, 0.16), (hz * 2.33, 0.2, 0.11), (hz * 3.9, 0.06, 0.05));

    /// <summary>A shard of ice or of eggshell.</summary>
    public static float[] Shard(double hz) =>
        Modes(0.0004, (hz, 1, 0.07), (hz * 1.47, 0.5, 0.05), (hz * 2.09, 0.25, 0.03))
            .With(Noise(0.015, _ => hz, q: 0.8).Struck(0.0003), 0.7);

    /// <summary>A round, far-off explosion.</summary>
    public static float[] Boom(double seconds, double hz) =>
        Thud(hz, seconds * 0.7).With(Noise(seconds, Glide(hz * 8, hz * 1.6, seconds * 0.45), q: 0.8).Struck(0.003), 0.85);

    /// <summary>A wooden hinge, which sticks and slips so many times a second.</summary>
    public static float[] Creak(double seconds, double fromRate, double toRate)
    {
        var wave = new float[Frames(seconds)];
        var slip = Modes(0.0005, (410, 1, 0.035), (730, 0.7, 0.03), (1240, 0.35, 0.02));
        var rate = Glide(fromRate, toRate, seconds);
        for (double time = 0; Frames(time) + slip.Length < wave.Length; time += (1 + 0.12 * Math.Sin(time * 190)) / rate(time))
        {
            for (int i = 0, start = Frames(time); i < slip.Length; i++)
                wave[start + i] += slip[i];
        }
        return wave.Faded(seconds * 0.3, seconds * 0.4);
    }

    /// <summary>Seeds in a gourd.</summary>
    public static float[] Shaker() => Noise(0.11, _ => 4800, q: 1.1).Struck(0.025);

    /// <summary>One syllable of a small bird.</summary>
    public static float[] Chirp(double seconds, double fromHz, double toHz)
    {
        var glide = Glide(fromHz, toHz, seconds);
        double Pitch(double time) => glide(time) * (1 + 0.07 * Math.Sin(Math.PI * time / seconds) + 0.012 * Math.Sin(Math.Tau * 55 * time));
        return Tone(seconds, Pitch, 1, 0.04).Faded(seconds * 0.35, seconds * 0.6);
    }
}
