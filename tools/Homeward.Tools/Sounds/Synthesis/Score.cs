using System.Globalization;

namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>
/// Reads notes written as text, such as "E5:1.5 G5:.5 C4+E4 | r:3". A note lasts one beat unless a colon gives its beats,
/// "r" is a rest, "+" joins the notes of a chord, and bar lines are for the reader.
/// </summary>
internal static class Score
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static IEnumerable<(double Beat, double Beats, double Hz)> Notes(string score)
    {
        double beat = 0;
        foreach (string word in Words(score))
        {
            string[] parts = word.Split(':');
            double beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            foreach (string note in parts[0].Split('+').Where(note => note != "r"))
                yield return (beat, beats, Hz(note));
            beat += beats;
        }
    }

    public static string[] Words(string score) => score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static double Hz(string note)
    {
        int semitone = Semitones.IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int fromConcertA = semitone + accidental + 12 * (note[^1] - '4') - 9;
        return 440 * Math.Pow(2, fromConcertA / 12.0);
    }
}
