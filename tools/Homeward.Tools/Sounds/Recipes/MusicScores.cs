/*
 * Writes the music as text scores and turns them into looping tracks. Each track has a string of
 * chords, one to the bar, with a tune beside it; Figure spreads a short pattern over the chords to
 * make the accompaniment, and each Play lays one more voice into the sound. Ending then adds the
 * reverb and closes the loop at the track's length in seconds. Chords, tune and patterns have to
 * agree on the beats: three to a bar in the waltz, four in Workshop and Riddle.
 */
using Homeward.Tools.Sounds.Synthesis;
using static Homeward.Tools.Sounds.Synthesis.Chords;
using static Homeward.Tools.Sounds.Synthesis.Instruments;

namespace Homeward.Tools.Sounds.Recipes;

/// <summary>The music. The home waltz plays through the levels too, so it is the longest and leaves the most air.</summary>
internal static class MusicScores
{
    private const double WaltzBeat = 60.0 / 90;
    /// <summary>
    /// 16 bars of 3 beats at two thirds of a second each, which is 32 seconds. The chord strings of
    /// the waltz name 16 chords apiece to fill it.
    /// </summary>
    private const double WaltzPart = 16 * 3 * WaltzBeat;

    private const string LaneChords = "C Fmaj7 C G | Am F Dm7 G | C Fmaj7 Em7 Am | F G C C";

    /// <summary>
    /// The notes come to 46 beats of the 48: the last one starts bar 15 and holds for 4, which
    /// leaves two beats of air before whatever follows.
    /// </summary>
    private const string LaneTune = """
        E5:1.5 G5:.5 E5 | A5:2 G5           | E5 D5:.5 C5:.5 E5 | D5:3
        C5:1.5 E5:.5 A5 | G5 F5:.5 E5:.5 C5 | D5:1.5 F5:.5 E5   | D5:2 G4
        E5:1.5 G5:.5 E5 | A5:1.5 C6:.5 A5   | G5 E5:.5 D5:.5 B4 | C5:2 E5
        A4 C5 F5        | E5:1.5 D5:.5 B4   | C5:4
        """;

    /// <summary>
    /// Sounds together with LaneTune, so its rests count as much as its notes: each line comes to
    /// 24 beats.
    /// </summary>
    private const string LaneAnswer = """
        r:3 | r C6 E6 | G6:3 | r B5 D6 | E6:3 | r:3 | r A5 C6 | B5:3
        r:3 | r:2 E6  | B5:3 | r A5 C6 | r:3  | r:3 | r G5 C6 | E6 D6 C6
        """;

    private const string MeadowChords = "Fmaj7 G Em7 Am | Dm7 G C C7 | F G Em7 Am | Dm7 F Gsus G";

    private const string MeadowTune = """
        A4 C5 E5        | D5:2 B4  | G4 B4 D5        | C5:2.5 r:.5
        F5:1.5 E5:.5 D5 | B4 C5 D5 | E5:3            | r E5 G5
        A5:2 F5         | G5:2 D5  | E5:1.5 G5:.5 B4 | C5:1.5 r:.5 E5
        F5:1.5 E5:.5 D5 | C5 A4 C5 | D5:4
        """;

    private const string DuskChords = "Am Fmaj7 C G | Am Fmaj7 Dm7 Em7 | Fmaj7 C/E Dm7 Am | Bb F Gsus G";

    /// <summary>
    /// The last bar rests over the G chord, which leads back to the C that opens LaneChords when
    /// the track repeats.
    /// </summary>
    private const string DuskTune = """
        A5:2 E5 | C6:3 | G5:2 E5 | D5:3 | A5:2 B5 | C6:2 E6 | D6:2 A5 | B5:3
        C6:2 A5 | G5:3 | F5 A5 D6 | C6:3 | D6:2 F5 | A5:2 C6 | G5:3 | r:3
        """;

    /// <summary>
    /// 24 chords for 24 bars of 4 beats. The tune fills 23 of them and leaves the closing C to the
    /// accompaniment.
    /// </summary>
    private const string WorkshopChords = "C Am Fmaj7 G | C Em7 F G | Am Em7 F C/E | Dm7 Am F Gsus | C Am Fmaj7 G | Dm7 G C C";

    private const string WorkshopTune = """
        G5 E5:.5 G5:.5 C6:2 | A5 E5 C5:2 | A4:.5 C5:.5 E5 A5 G5 | D5:4
        G5 E5:.5 G5:.5 C6:2 | B5 G5 E5:2 | F5:.5 G5:.5 A5 C6 A5 | G5:4
        r E5 A5 B5          | G5:3 E5    | r C5 F5 A5           | G5:3 E5
        F5 E5 D5 A5         | E5:3 C5    | A4 C5 F5 E5          | D5:4
        G5 E5:.5 G5:.5 C6:2 | A5 E5 C5:2 | A4:.5 C5:.5 E5 A5 G5 | D5:3 E5
        F5 A5 D5:2          | B4 D5 G5:2 | E5:1.5 D5:.5 C5:2
        """;

    private const string RiddleChords = "Am Em7 Fmaj7 C | Dm7 Am F G | Am Em7 Fmaj7 C/E | Dm7 F Gsus Em7";

    private const string RiddleTune = """
        r E5:.5 A5:.5 C6 B5 | G5:3 E5 | r C5:.5 E5:.5 A5 G5 | E5:4 | r D5:.5 F5:.5 A5 F5 | E5:2 C5:2 | A4 C5 F5 E5 | D5:4
        r E5:.5 A5:.5 C6 E6 | D6:2 B5:2 | C6 A5 E5 A5 | G5:4 | F5:1.5 E5:.5 D5:2 | C5 F5 A5:2 | G5:2 D5:2 | B4:4
        """;

    public static readonly Recipe[] All =
    [
        Recipe.Music("Home", Loudness.Medium, volume: 0.5, HomeWaltz),
        Recipe.Music("Level", Loudness.Medium, volume: 0.5, Workshop),
        Recipe.Music("Boggle", Loudness.Medium, volume: 0.5, Riddle),
        Recipe.Effect("Bg_Music", Loudness.Medium, MusicBox),
    ];

    private static Sound HomeWaltz(Sound sound)
    {
        // Shifts a voice to its part: parts 0 to 3 start at 0, 32, 64 and 96 seconds.
        void Play(int part, Instrument instrument, string score, double gain, double pan = 0) =>
            sound.Play(instrument, score, WaltzBeat, part * WaltzPart, gain, pan);

        // The lane: the tune on the kalimba, over a harp.
        Play(0, Kalimba, LaneTune, gain: 0.8, pan: 0.15);
        // The letters stand for tones of the current chord. A pattern has to last exactly one bar,
        // here four halves and a whole, 3 beats, or the voice drifts further from the tune with
        // each chord.
        Play(0, Harp, Figure(LaneChords, "r:.5 b:.5 c:.5 d:.5 e"), gain: 0.26, pan: -0.15);
        Play(0, Bass, Figure(LaneChords, "a:3"), gain: 0.34, pan: 0.4);

        // The meadow: a flute takes over, and the marimba begins to waltz.
        Play(1, Flute, MeadowTune, gain: 0.5, pan: 0.1);
        Play(1, Marimba, Figure(MeadowChords, "r c+d b+e"), gain: 0.2, pan: -0.2);
        Play(1, Bass, Figure(MeadowChords, "a:3"), gain: 0.36, pan: 0.4);
        Play(1, Pad, Figure(MeadowChords, "b+d:3"), gain: 0.09, pan: 0.3);

        // The lane again, with everybody, and bells answering from over the fields.
        Play(2, Marimba, LaneTune, gain: 0.55, pan: -0.1);
        Play(2, Flute, LaneTune, gain: 0.36, pan: 0.2);
        Play(2, Bell, LaneAnswer, gain: 0.17, pan: 0.3);
        Play(2, Harp, Figure(LaneChords, "r:.5 b:.5 d:.5 c:.5 e:.5 d:.5"), gain: 0.24, pan: -0.2);
        Play(2, Bass, Figure(LaneChords, "a:3"), gain: 0.36, pan: 0.4);
        // The shaker ignores both arguments, so the e has no pitch here and only places a hit on
        // the second and third beats.
        Play(2, (_, _) => Foley.Shaker(), Figure(LaneChords, "r e e"), gain: 0.035, pan: 0.5);

        // Dusk: a few bells over held chords, which lead back to the lane.
        Play(3, Bell, DuskTune, gain: 0.45, pan: 0.1);
        Play(3, Harp, Figure(DuskChords, "b c e"), gain: 0.26, pan: -0.15);
        Play(3, Pad, Figure(DuskChords, "c+d:3"), gain: 0.11, pan: 0.2);
        Play(3, Bass, Figure(DuskChords, "a:3"), gain: 0.28, pan: 0.4);
        return Ending(sound, 4 * WaltzPart);
    }

    private static Sound Workshop(Sound sound)
    {
        const double Beat = 60.0 / 80;
        sound.Play(Kalimba, WorkshopTune, Beat, gain: 0.7, pan: 0.2)
            .Play(Marimba, Figure(WorkshopChords, "b:.5 d:.5 c:.5 e r:.5 d:.5 c:.5"), Beat, gain: 0.3, pan: -0.15)
            .Play(Bass, Figure(WorkshopChords, "a:2.5 a:1.5"), Beat, gain: 0.3, pan: 0.4)
            .Play(Pad, Figure(WorkshopChords, "b+d:4"), Beat, gain: 0.08, pan: 0.3)
            .Play((_, _) => Foley.Shaker(), Figure(WorkshopChords, "r e r e"), Beat, gain: 0.035, pan: 0.5);
        // 96 beats of 0.75 seconds, a loop of 72 seconds. Adding a bar means changing the 24 as
        // well.
        return Ending(sound, 24 * 4 * Beat);
    }

    private static Sound Riddle(Sound sound)
    {
        const double Beat = 60.0 / 62;
        sound.Play(Bell, RiddleTune, Beat, gain: 0.42, pan: 0.1)
            .Play(Harp, Figure(RiddleChords, "b:.5 c:.5 d:.5 e:1.5 d:.5 c:.5"), Beat, gain: 0.28, pan: -0.15)
            .Play(Bass, Figure(RiddleChords, "a:4"), Beat, gain: 0.3, pan: 0.4)
            .Play(Pad, Figure(RiddleChords, "b+d:4"), Beat, gain: 0.1, pan: 0.3);
        // 64 beats at 62 to the minute, just under 62 seconds.
        return Ending(sound, 16 * 4 * Beat);
    }

    /// <summary>
    /// The first part of the waltz alone, with a plainer figure, so it loops after 32 seconds.
    /// </summary>
    private static Sound MusicBox(Sound sound) =>
        Ending(sound.Play(Bell, LaneTune, WaltzBeat).Play(Kalimba, Figure(LaneChords, "b c d"), WaltzBeat, gain: 0.4), WaltzPart);

    /// <summary>
    /// Reverb goes on before the loop is closed, so that the ring of the last notes is already
    /// there when Loop joins the end to the start.
    /// </summary>
    private static Sound Ending(Sound sound, double seconds) => sound.Room(wet: 0.3, decay: 2.1).Loop(seconds);
}
