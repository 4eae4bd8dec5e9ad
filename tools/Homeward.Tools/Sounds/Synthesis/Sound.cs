using System.Runtime.InteropServices;

namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>A stereo recording that a recipe builds up, layer by layer. Times are seconds; pan runs from -1 to 1.</summary>
internal sealed class Sound
{
    private static readonly double[] GlitterNotes = [.. Score.Words("C6 D6 E6 G6 A6 C7 D7 E7").Select(Score.Hz)];

    private readonly List<Vector2> frames = [];

    // Seeded, so that a recipe always gives the same file.
    private readonly Random random = new(1);

    public Span<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public bool IsLoop { get; private set; }

    public Sound Add(float[] wave, double at = 0, double gain = 1, double pan = 0)
    {
        int start = Wave.Frames(at);
        Extend(start + wave.Length);
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var sides = new Vector2((float)left, (float)right) * (float)gain;
        var target = Frames[start..];
        for (int i = 0; i < wave.Length; i++)
            target[i] += sides * wave[i];
        return this;
    }

    /// <summary>Plays a <see cref="Score"/> as a player would: low notes to the left, chords rolled, no two notes quite alike.</summary>
    public Sound Play(Instrument instrument, string score, double beat = 0.08, double at = 0, double gain = 1, double pan = 0)
    {
        double looseness = Math.Min(0.012, beat * 0.03);
        foreach (var chord in Score.Notes(score).GroupBy(note => note.Beat))
        {
            double time = at + chord.Key * beat + Between(0, looseness);
            foreach (var (_, beats, hz) in chord)
            {
                double side = Math.Clamp(pan + 0.16 * Math.Log2(hz / 600), -1, 1);
                Add(instrument(hz, beats * beat), time, gain * Between(0.84, 1), side);
                time += looseness;
            }
        }
        return this;
    }

    /// <summary>Strews things of pitches in a range over a stretch of time, thinning out and fading as debris does.</summary>
    public Sound Scatter(Func<double, float[]> thing, int count, (double Low, double High) hz, double at, double over, double gain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            double progress = (i + Between(0, 0.7)) / count;
            double level = gain * (1 - 0.75 * progress) * Between(0.6, 1);
            Add(thing(Between(hz.Low, hz.High)), at + over * Math.Pow(progress, 1.3), level, Between(-0.6, 0.6));
        }
        return this;
    }

    /// <summary>Strews small chimes of the pentatonic scale.</summary>
    public Sound Glitter(int count, double at, double over, double gain) =>
        Scatter(index => Instruments.Chime(GlitterNotes[(int)index], 0), count, (0, GlitterNotes.Length), at, over, gain);

    /// <summary>An even row of knocks whose pitch glides: slats, rollers, a ratchet.</summary>
    public Sound Rattle(int count, double fromHz, double toHz, double over, double at = 0, double gain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            double progress = (double)i / (count - 1);
            double hz = Wave.Glide(fromHz, toHz, 1)(progress) * Between(0.96, 1.04);
            double swell = 0.45 + 0.55 * Math.Sin(Math.PI * progress);
            Add(Foley.Knock(hz, ring: 0.06), at + over * progress, gain * swell * Between(0.75, 1), pan: 0.8 * progress - 0.4);
        }
        return this;
    }

    /// <summary>Puts everything so far into a room.</summary>
    public Sound Room(double wet = 0.16, double decay = 0.5)
    {
        Extend(frames.Count + Wave.Frames(decay));
        var reverb = new Reverb(decay);
        foreach (ref var frame in Frames)
            frame += reverb.Step(frame.X + frame.Y) * (float)wet;
        return this;
    }

    public Sound Hall() => Room(wet: 0.26, decay: 1.4);

    /// <summary>Makes a seamless loop: whatever rings on past the end is heard over the beginning.</summary>
    public Sound Loop(double seconds)
    {
        int length = Wave.Frames(seconds);
        Extend(length);
        for (int i = length; i < frames.Count; i++)
            frames[i % length] += frames[i];
        CollectionsMarshal.SetCount(frames, length);
        IsLoop = true;
        return this;
    }

    public double Between(double low, double high) => low + random.NextDouble() * (high - low);

    private void Extend(int length) => frames.AddRange(new Vector2[Math.Max(0, length - frames.Count)]);
}
