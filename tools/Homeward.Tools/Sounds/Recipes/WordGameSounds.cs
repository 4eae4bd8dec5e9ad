/*
 * Holds the word game's sounds as data: each entry joins a name, a loudness and a volume scale to
 * a lambda that layers instruments and noises on a Sound. SoundsCommand takes the array, hands
 * each recipe a new Sound, and Mastering levels the result. The order within a lambda matters:
 * Room and Hall reverberate what has been added so far, so a layer added after them would stay
 * dry. Loop follows them, so that it can fold their tail over the start.
 */
using Homeward.Tools.Sounds.Synthesis;
using static Homeward.Tools.Sounds.Recipe;
using static Homeward.Tools.Sounds.Synthesis.Foley;
using static Homeward.Tools.Sounds.Synthesis.Instruments;
using static Homeward.Tools.Sounds.Synthesis.Loudness;

namespace Homeward.Tools.Sounds.Recipes;

/// <summary>Letters, words and boosters.</summary>
internal static class WordGameSounds
{
    /// <summary>
    /// Eight notes give eight recipes in each set that uses them, connect_1 to connect_8 and
    /// connect_back_1 to connect_back_8, so a note added here adds a sound to both. Without F or B,
    /// no two steps lie a semitone apart.
    /// </summary>
    private const string ConnectScale = "C5 D5 E5 G5 A5 C6 D6 E6";

    /// <summary>
    /// Gains inside a lambda only balance its layers against each other, because Mastering rescales
    /// the finished mix to the entry's loudness. A looped score has to fill its loop: ColorBomb has
    /// 16 notes of 0.125 s, which is exactly the 2 s given to Loop.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // Each letter added to a word is a step up the scale.
        .. Numbered("connect", Soft, scale: 1, Score.Words(ConnectScale), (sound, note) => sound.Play(Marimba, note).Room()),
        .. Numbered("connect_back", Faint, scale: 1, Score.Words(ConnectScale), (sound, note) => sound.Play(MutedMarimba, note).Room()),
        .. Numbered("combo", Medium, scale: 3, ["C5 E5 G5", "C5 E5 G5 C6", "E5 G5 C6 E6 G6"], (sound, run) => sound.Play(Bell, run).Hall()),
        Cue("connect_correct", Medium, scale: 1, sound => sound.Play(Kalimba, "E5 G5 C6").Hall()),
        Cue("connect_wrong", Soft, scale: 1, sound => sound.Play(MutedMarimba, "E4 C4+Db4", beat: 0.12).Room()),
        Cue("connect_repeat", Soft, scale: 1, sound => sound.Play(MutedMarimba, "D5 D5", beat: 0.11).Room()),
        Cue("connect_extra", Soft, scale: 0.5, sound => sound.Play(Bell, "A5 D6 E6", beat: 0.06).Hall()),
        Cue("extra_collect", Soft, scale: 5, sound => sound.Add(Pop(440, 880)).Add(Coin(1760), at: 0.05, gain: 0.7).Room()),
        Cue("letter_show", Soft, scale: 1, sound => sound.Add(Pop(523, 880)).Add(Knock(880, ring: 0.05), gain: 0.4).Room()),
        Cue("disappear", Soft, scale: 1, sound => sound.Add(Pop(880, 330)).Add(Whoosh(0.2, 1800, 600, crest: 0.2), gain: 0.25).Room()),

        // Boosters
        Cue("btn_shuffle", Soft, scale: 1, sound => sound.Rattle(4, 520, 780, over: 0.12).Room()),
        Cue("btn_hint", Soft, scale: 1, sound => sound.Add(Knock(784, ring: 0.06)).Play(Chime, "G6", gain: 0.4).Room()),
        Cue("hint_show", Soft, scale: 1, sound => sound.Play(Chime, "E6 A6", beat: 0.05).Hall()),
        Cue("use_hint", Soft, scale: 1, sound => sound.Play(Bell, "D6 E6 A6").Glitter(4, at: 0.2, over: 0.3, gain: 0.3).Hall()),
        Cue("use_shuffle", Soft, scale: 1, sound => sound
            .Scatter(hz => Knock(hz, ring: 0.06), 18, hz: (420, 1000), at: 0, over: 0.55)
            .Add(Whoosh(0.5, 500, 1400), gain: 0.2)
            .Room()),
        Cue("use_hammer", Medium, scale: 1, sound => sound.Add(Knock(330)).Add(Knock(440), at: 0.12).Room()),
        Cue("use_rain_ball", Medium, scale: 1, sound => sound
            .Play(Harp, "C5 D5 E5 G5 A5 C6 D6 E6", beat: 0.04)
            .Glitter(10, at: 0.3, over: 0.6, gain: 0.6)
            .Hall()),
        Cue("booster_hammer_in_1", Soft, scale: 1.2, sound => sound.Add(Whoosh(0.38, 350, 1200)).Room()),
        Cue("booster_hammer_in_2", Soft, scale: 2, sound => sound.Add(Whoosh(0.2, 1500, 450, crest: 0.7)).Room()),
        Cue("booster_hammer_hit", Full, scale: 2, sound => sound
            .Add(Knock(262, ring: 0.2))
            .Add(Thud(110), gain: 0.8)
            .Scatter(hz => Knock(hz, ring: 0.06), 8, hz: (600, 1300), at: 0.05, over: 0.35, gain: 0.3)
            .Room()),
        Cue("butterfly_explode", Soft, scale: 1, sound => sound.Add(Paper(0.3, 900, 2000), gain: 0.5).Glitter(9, 0.04, 0.5, 0.8).Hall()),
        Music("ColorBomb", Faint, volume: 1, sound => sound
            .Play(Chime, "C6 E6 G6 A6 D6 G6 A6 C7 E6 A6 C7 G6 D6 A6 G6 E6", beat: 0.125)
            .Hall()
            .Loop(seconds: 2)),
    ];

    /// <summary>
    /// Makes one recipe per score and numbers them from 1 in array order, so the three combo runs
    /// become combo_1, combo_2 and combo_3. Each lambda captures its own score, which may be a
    /// single note or a whole run.
    /// </summary>
    private static IEnumerable<Recipe> Numbered(
        string name, Loudness loudness, double scale, string[] scores, Func<Sound, string, Sound> play) =>
        scores.Select((score, index) => Cue($"{name}_{index + 1}", loudness, scale, sound => play(sound, score)));
}
