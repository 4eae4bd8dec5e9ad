/*
 * Describes the interface sounds as recipes, each with a function that layers its noises and notes
 * and finishes with a reverb. Cue entries carry the scale that the game plays them at, while
 * Effect entries are fixed at 1 and live in another folder, so moving an entry from one to the
 * other changes both its path and its level. The functions wait in the table until a recipe's
 * Build is called.
 */
using Homeward.Tools.Sounds.Synthesis;
using static Homeward.Tools.Sounds.Recipe;
using static Homeward.Tools.Sounds.Synthesis.Foley;
using static Homeward.Tools.Sounds.Synthesis.Instruments;
using static Homeward.Tools.Sounds.Synthesis.Loudness;

namespace Homeward.Tools.Sounds.Recipes;

/// <summary>Buttons, dialogs, scene changes and the picture book.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Opposite events mirror each other: popup_open rises from C5 to G5 and popup_close falls from
    /// E5 to G4, and the rattle runs down in blind_transition_in and up in blind_transition_out. In
    /// chapter_unlock three layers meet by arithmetic: the harp's second run starts after 9 beats,
    /// at 0.05 + 9 × 0.06 = 0.59 seconds, the flute reaches C6 at 0.1 + 3 × 0.17 = 0.61, and the
    /// bell enters at 0.62. A new beat or start for one means working out the others again.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // Buttons
        Cue("popup_open_button", Soft, scale: 3, sound => Button(sound, "G5")),
        Cue("popup_close_button", Soft, scale: 3, sound => Button(sound, "C5")),
        Effect("Click_Button", Soft, sound => Button(sound, "G5")),
        Effect("Button_Click", Soft, sound => Button(sound, "E5")),

        // Dialogs
        Cue("popup_open", Soft, scale: 2, sound => sound
            .Add(Whoosh(0.2, 420, 1500), gain: 0.3)
            .Play(MutedMarimba, "C5 G5", beat: 0.07, at: 0.05)
            .Room(wet: 0.2, decay: 0.7)),
        Cue("popup_close", Faint, scale: 2, sound => sound
            .Add(Whoosh(0.22, 1300, 380), gain: 0.4)
            .Play(MutedMarimba, "E5 G4", beat: 0.07, at: 0.03)
            .Room(wet: 0.2, decay: 0.7)),
        Cue("popup_open_coins", Soft, scale: 1, sound => sound
            .Play(Bell, "E6 C6 E6", beat: 0.07)
            .Scatter(Coin, 6, hz: (1700, 2700), at: 0.05, over: 0.3, gain: 0.5)
            .Room(wet: 0.2, decay: 0.8)),

        // Scene changes
        Cue("scene_transition", Soft, scale: 0.5, sound => sound
            .Add(Whoosh(0.5, 350, 1500, crest: 0.4), gain: 0.4)
            .Rattle(9, 440, 880, over: 0.34, at: 0.03, gain: 0.8)
            .Room(wet: 0.2, decay: 0.7)),
        Cue("blind_transition_in", Soft, scale: 1, sound => sound.Rattle(14, 760, 390, over: 0.36).Add(Knock(262), at: 0.4).Room()),
        Cue("blind_transition_out", Soft, scale: 1, sound => sound
            .Rattle(14, 390, 820, over: 0.36)
            .Add(Whoosh(0.4, 500, 1500), gain: 0.12)
            .Room()),
        Cue("go_level", Medium, scale: 1, sound => sound.Play(Marimba, "G4 C5 G5", beat: 0.09).Hall()),

        // The picture book
        Effect("Next_Page", Faint, sound => sound.Add(Paper(0.24, 1100, 2400)).Room()),
        Cue("book_flip", Soft, scale: 1, sound => sound
            .Add(Paper(0.36, 900, 2500), pan: 0.3)
            .Add(Paper(0.12, 1500, 700), at: 0.33, gain: 0.8, pan: -0.3)
            .Room()),
        Cue("book_open", Soft, scale: 4, sound => sound
            .Add(Creak(0.35, 28, 55), gain: 0.5)
            .Add(Paper(0.5, 600, 1900), at: 0.1, gain: 0.35)
            .Play(Harp, "C4 G4 D5 E5 G5", at: 0.15, gain: 0.5)
            .Hall()),
        Cue("book_close", Soft, scale: 4, sound => sound
            .Add(Paper(0.32, 1700, 600), gain: 0.3)
            .Add(Thud(120), at: 0.3)
            .Add(Knock(230, ring: 0.08), at: 0.3, gain: 0.7)
            .Room()),
        Cue("book_fly", Medium, scale: 3, sound => sound
            .Add(Whoosh(0.8, 300, 2000, crest: 0.6), gain: 0.35)
            .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6", beat: 0.055)
            .Hall()),
        Cue("play_upgrade", Medium, scale: 1, sound => sound
            .Play(Bell, "C5 G5 C6 D6 G6", beat: 0.07)
            .Play(Marimba, "C4+G4", gain: 0.7)
            .Glitter(7, at: 0.35, over: 0.5, gain: 0.3)
            .Hall()),
        Cue("chapter_unlock", Full, scale: 3, sound => sound
            .Add(Knock(784, ring: 0.06), gain: 0.6)
            .Play(Harp, "F3 C4 F4 A4 C5 E5 r:3 C3 G3 E4 G4 C5 E5", beat: 0.06, at: 0.05, gain: 0.7)
            .Play(Flute, "A5:2 B5:1 C6:6", beat: 0.17, at: 0.1, gain: 0.8)
            .Play(Bell, "C6+G6", at: 0.62, gain: 0.4)
            .Hall()),
        Cue("chapter_unlock_particle", Soft, scale: 5, sound => sound.Glitter(16, at: 0, over: 0.9, gain: 1).Hall()),
    ];

    /// <summary>
    /// The knock and the marimba share one pitch, so the note alone tells the buttons apart, while
    /// the thud stays at 196 Hz. Knock wants a frequency where Play reads a note name, hence
    /// Score.Hz, which makes about 784 of G5.
    /// </summary>
    private static Sound Button(Sound sound, string note) =>
        sound.Add(Knock(Score.Hz(note), ring: 0.06)).Play(MutedMarimba, note, gain: 0.45).Add(Thud(196, ring: 0.06), gain: 0.3).Room();
}
