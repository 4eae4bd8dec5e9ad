using System.Text.RegularExpressions;

namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>Turns a row of chord names and a figure into the score of an accompaniment.</summary>
internal static class Chords
{
    // The bass, then four voices that move little from chord to chord.
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G3 C4 E4 G4",
        ["C/E"] = "E2 G3 C4 E4 G4",
        ["C7"] = "C3 G3 Bb3 E4 G4",
        ["Dm7"] = "D3 A3 C4 F4 A4",
        ["Em7"] = "E2 G3 B3 E4 G4",
        ["F"] = "F2 F3 C4 F4 A4",
        ["Fmaj7"] = "F2 A3 C4 E4 A4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["Gsus"] = "G2 G3 C4 D4 G4",
        ["Am"] = "A2 A3 C4 E4 A4",
        ["Bb"] = "Bb2 F3 Bb3 D4 F4",
    };

    /// <summary>Repeats the figure, a bar of score in which "a" is the bass and "b" to "e" are the voices, for each chord.</summary>
    public static string Figure(string chords, string figure) => string.Join(" | ", Score.Words(chords).Select(chord =>
    {
        string[] voices = Score.Words(Voicings[chord]);
        return Regex.Replace(figure, "[a-e]", voice => voices[voice.Value[0] - 'a']);
    }));
}
