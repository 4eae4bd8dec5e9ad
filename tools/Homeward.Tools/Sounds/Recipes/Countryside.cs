/*
 * Builds a 71 second loop of birdsong and wind for the game to play as music. Morning sets the
 * birds at fixed times, gives them reverb, lays the gusts over them and closes the loop. The
 * helpers return nothing, because they add straight into the sound they are given, and they draw
 * lengths, pitches and gains from its Between so that repeats differ.
 */
using Homeward.Tools.Sounds.Synthesis;
using static Homeward.Tools.Sounds.Synthesis.Foley;

namespace Homeward.Tools.Sounds.Recipes;

/// <summary>A summer morning behind the music: a breeze in the leaves and a few birds, some way off.</summary>
internal static class Countryside
{
    // No multiple of the music's length, so that the birds never fall on the same bar twice running.
    private const double Seconds = 71;
    private const int Gusts = 11;

    public static readonly Recipe[] All = [Recipe.Music("Environment", Loudness.Distant, volume: 0.3, Morning)];

    private static Sound Morning(Sound sound)
    {
        foreach (double at in new[] { 2.5, 19, 23.5, 44, 61 })
            Warbler(sound, at);
        foreach (double at in new[] { 9, 33, 52.5 })
            Titmouse(sound, at);
        foreach (double at in new[] { 14, 39, 66 })
            Trill(sound, at);
        Dove(sound, at: 27.5);
        Dove(sound, at: 56);
        // The reverb comes before the gusts, so it sets only the birds at a distance and leaves
        // the wind dry.
        sound.Room(wet: 0.45, decay: 1.5);

        // A gust starts about every 6.45 seconds and lasts at least 13, so two or more overlap and
        // the wind doesn't drop out between them.
        for (int gust = 0; gust < Gusts; gust++)
            Breeze(sound, at: gust * Seconds / Gusts, side: gust % 2 == 0 ? -0.6 : 0.6);
        return sound.Loop(Seconds);
    }

    private static void Breeze(Sound sound, double at, double side)
    {
        double length = sound.Between(13, 18);
        sound.Add(Whoosh(length, sound.Between(260, 380), sound.Between(380, 620)), at, sound.Between(0.035, 0.06), side);
        sound.Add(Whoosh(length * 0.7, 1900, 2800), at + 2, sound.Between(0.006, 0.014), -side);
    }

    private static void Warbler(Sound sound, double at)
    {
        // The cast drops the fraction, so a draw of 7.9 gives 7 syllables.
        for (int syllables = (int)sound.Between(4, 8); syllables > 0; syllables--)
        {
            double length = sound.Between(0.06, 0.17);
            double hz = sound.Between(1900, 3000);
            sound.Add(Chirp(length, hz, hz * sound.Between(0.78, 1.3)), at, sound.Between(0.25, 0.5), pan: -0.5);
            at += length + sound.Between(0.03, 0.1);
        }
    }

    private static void Titmouse(Sound sound, double at)
    {
        for (int call = 0; call < 3; call++)
        {
            sound.Add(Chirp(0.09, 3400, 3300), at + call * 0.42, gain: 0.2, pan: 0.65);
            sound.Add(Chirp(0.14, 2650, 2550), at + call * 0.42 + 0.15, gain: 0.25, pan: 0.65);
        }
    }

    private static void Trill(Sound sound, double at)
    {
        const int Notes = 11;
        for (int note = 0; note < Notes; note++)
        {
            // Adding 1 above and below keeps the ends audible: the factor is 0.26 on the first and
            // last notes and 1 on the sixth.
            double swell = Math.Sin(Math.PI * (note + 1) / (Notes + 1));
            sound.Add(Chirp(0.045, 3500 - note * 45, 2600 - note * 30), at + note * 0.07, 0.25 * swell, pan: 0.2);
        }
    }

    private static void Dove(Sound sound, double at)
    {
        foreach (var (delay, length) in new[] { (0, 0.25), (0.36, 0.55), (1.1, 0.25) })
            sound.Add(Wave.Tone(length, Wave.Glide(523, 480, length), 1, 0.1).Faded(0.08, length * 0.6), at + delay, gain: 0.14, pan: -0.2);
    }
}
