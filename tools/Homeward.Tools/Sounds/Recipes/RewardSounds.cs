/*
 * Holds the sounds of rewards as recipes, from the celebration through chests and cards to the
 * daily eggs. The entries are cues, so each gives the scale that the game will multiply it by,
 * from 0.3 for win_fireworks_fly up to 8 for home_coin_jump; that number has to follow the game's
 * own, or the sound comes out too loud or too soft. Each function layers its parts and adds one
 * reverb at the end. Firework is shared by two entries and leaves the reverb to them.
 */
using Homeward.Tools.Sounds.Synthesis;
using static Homeward.Tools.Sounds.Recipe;
using static Homeward.Tools.Sounds.Synthesis.Foley;
using static Homeward.Tools.Sounds.Synthesis.Instruments;
using static Homeward.Tools.Sounds.Synthesis.Loudness;

namespace Homeward.Tools.Sounds.Recipes;

/// <summary>Coins, chests, cards, eggs and the celebration of a finished level.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Layers with different beats are lined up by hand. In finish_bg the flute, marimba and harp
    /// reach the last chord after 2 + 3 + 3 = 8 beats, at 8 × 0.24 = 1.92 seconds, which is where
    /// the bell run starts. In win_btn_shake the chime at 0.24 falls on the fifth marimba note, 4 ×
    /// 0.06. In chest_open the harp's seven notes fill 0.25 to 0.565 seconds, and the bell chord
    /// follows at 0.58. Where a beat changes, the start times written in seconds do not follow by
    /// themselves.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // The celebration. The music comes back when "finish_bg" has ended.
        Cue("finish_bg", Full, scale: 3, sound => sound
            .Play(Flute, "G4 C5 | E5:1.5 G5:.5 E5 | A5:2 B5 | C6:5", beat: 0.24, gain: 0.9)
            .Play(Marimba, "G4 C5 | E5:1.5 G5:.5 E5 | A5 F5 G5 | E5+C6", beat: 0.24, gain: 0.8)
            .Play(Harp, "r:2 | C3 G3+E4 C4+G4 | F3 C4+A4 G3+D4+B4 | C3+G3+E4+C5", beat: 0.24, gain: 0.6)
            .Play(Bell, "C6 E6 G6 C7", beat: 0.08, at: 1.92, gain: 0.35)
            .Glitter(9, at: 2.25, over: 0.9, gain: 0.18)
            .Hall()),
        Cue("win", Medium, scale: 6, sound => sound.Play(Bell, "E5 G5 C6 E6+G6").Play(Marimba, "r:3 C4+G4+C5", gain: 0.7).Hall()),
        Cue("level_finish", Full, scale: 5, sound => sound
            .Play(Marimba, "C5 D5 E5 G5:2 E5 G5+C6", beat: 0.11)
            .Play(Harp, "C3+G3:3 G3+D4:3 C3+G3+E4", beat: 0.11, gain: 0.6)
            .Hall()),
        Cue("win_fireworks_fly", Faint, scale: 0.3, sound => sound
            .Add(Whistle(0.7, 700, 1900), gain: 0.6)
            .Add(Whoosh(0.6, 900, 2600, crest: 0.15), gain: 0.5)
            .Hall()),
        Cue("win_fireworks_explode", Soft, scale: 0.7, sound => Firework(sound, at: 0, hz: 120).Hall()),
        Cue("firework_bg", Soft, scale: 1, sound =>
        {
            // Five bursts at uneven gaps, each with its own pitch between 90 and 150 Hz, so that
            // they don't sound like one burst repeated. The whole number 0 is fine in this list,
            // since the other values make it an array of doubles.
            foreach (double at in new[] { 0, 0.45, 1.1, 1.35, 2.0 })
                Firework(sound, at, hz: sound.Between(90, 150));
            // One reverb for all five bursts. Inside the loop it would run again over the bursts
            // already added, and the first would be echoed five times.
            return sound.Hall();
        }),
        Cue("win_btn_shake", Soft, scale: 2, sound => sound
            .Play(MutedMarimba, "E5 G5 E5 G5 C6", beat: 0.06)
            .Play(Chime, "C7", at: 0.24, gain: 0.25)
            .Room()),
        Cue("win_star_show", Medium, scale: 1, sound => sound.Add(Pop(392, 784)).Play(Bell, "G5+D6", at: 0.03, gain: 0.6).Hall()),
        Cue("star_collect", Medium, scale: 2, sound => sound
            .Play(Chime, "G5 A5 C6 D6 E6 G6 A6", beat: 0.13, gain: 0.45)
            .Add(Whoosh(0.95, 600, 2400, crest: 0.75), gain: 0.1)
            .Play(Bell, "C6+G6", at: 0.98)
            .Hall()),

        // Chests and their cards
        Cue("chest_fall", Medium, scale: 4, sound => sound
            .Add(Whoosh(0.22, 1200, 400, crest: 0.8), gain: 0.14)
            .Add(Thud(98, ring: 0.3), at: 0.2)
            .Add(Knock(196, ring: 0.2), at: 0.2)
            .Add(Knock(247), at: 0.36, gain: 0.35)
            .Scatter(Coin, 5, hz: (1500, 2400), at: 0.22, over: 0.25, gain: 0.14)
            .Room(wet: 0.2, decay: 0.7)),
        Cue("chest_open", Full, scale: 4, sound => sound
            .Add(Knock(700, ring: 0.05))
            .Add(Creak(0.36, 32, 75), at: 0.05, gain: 0.5)
            .Play(Harp, "C4 E4 G4 C5 D5 E5 G5", beat: 0.045, at: 0.25, gain: 0.7)
            .Play(Bell, "C6+E6+G6", at: 0.58, gain: 0.5)
            .Glitter(10, at: 0.62, over: 0.8, gain: 0.3)
            .Hall()),
        Cue("card_fly", Soft, scale: 4, sound => sound.Add(Whoosh(0.38, 450, 2000)).Add(Whistle(0.36, 523, 1047), gain: 0.4).Room()),
        Cue("card_turn", Soft, scale: 4, sound => sound
            .Add(Paper(0.2, 1000, 2400), gain: 0.6)
            .Play(Chime, "E6 G6", beat: 0.07, at: 0.12, gain: 0.6)
            .Room(wet: 0.2, decay: 0.8)),
        Cue("card_fall", Medium, scale: 4, sound => sound.Add(Knock(330)).Add(Thud(165), gain: 0.5).Play(Bell, "C6", gain: 0.35).Room()),
        Cue("card_num_run", Faint, scale: 2, sound => sound.Add(Knock(1319, ring: 0.06)).Room(wet: 0.1, decay: 0.25)),
        Cue("card_num_finish", Medium, scale: 6, sound => sound.Play(Bell, "G5 C6+G6").Play(Marimba, "r C5", gain: 0.6).Hall()),

        // Rewards flying home
        Cue("home_reward_fly", Soft, scale: 1, sound => sound
            .Add(Whoosh(0.45, 500, 1900), gain: 0.6)
            .Play(Chime, "C6 D6 E6 G6", beat: 0.07, gain: 0.6)
            .Hall()),
        Cue("home_reward_fall", Medium, scale: 5, sound => sound
            .Add(Pop(262, 523))
            .Play(Marimba, "C5+G5", at: 0.02, gain: 0.7)
            .Glitter(5, at: 0.06, over: 0.35, gain: 0.3)
            .Hall()),
        Cue("home_coin_jump", Soft, scale: 8, sound => sound
            .Add(Pop(294, 587))
            .Scatter(Coin, 13, hz: (1500, 2800), at: 0.02, over: 0.5, gain: 0.8)
            .Room()),
        Cue("home_coin_collect", Faint, scale: 0.6, sound => sound.Add(Coin(2093)).Add(Knock(1047, ring: 0.04), gain: 0.6).Room()),

        // The eggs of the daily bonus
        Cue("daily_bonus_start", Medium, scale: 1, sound => sound
            .Play(MutedMarimba, "G4 A4 C5 D5 E5 G5 A5 C6 E6", beat: 0.15)
            .Rattle(9, 330, 620, over: 1.2, gain: 0.4)
            .Room(wet: 0.2, decay: 0.8)),
        Cue("daily_bonus_hammer_wave", Soft, scale: 1, sound => sound.Add(Whoosh(0.26, 320, 1300, crest: 0.7)).Room()),
        Cue("daily_bonus_hammer", Full, scale: 1, sound => sound
            .Add(Knock(440))
            .Scatter(Shard, 10, hz: (1000, 2600), at: 0, over: 0.24, gain: 0.6)
            .Play(Bell, "G5 C6 E6 G6", beat: 0.07, at: 0.14, gain: 0.55)
            .Glitter(7, at: 0.45, over: 0.5, gain: 0.2)
            .Hall()),
        Cue("daily_bonus_collect", Medium, scale: 1, sound => sound
            .Play(Marimba, "E5 G5 C6")
            .Scatter(Coin, 6, hz: (1600, 2700), at: 0.1, over: 0.35, gain: 0.4)
            .Hall()),
    ];

    /// <summary>
    /// A low boom, then a spray of shards 0.12 seconds later, so a burst at 1.1 scatters from 1.22.
    /// The boom's place between left and right is drawn anew for each call, while the shards are
    /// given no pan. It adds to the sound it is handed and returns it without reverb, so that a
    /// caller can set off several bursts before calling Hall.
    /// </summary>
    private static Sound Firework(Sound sound, double at, double hz) => sound
        .Add(Boom(0.6, hz), at, pan: sound.Between(-0.3, 0.3))
        .Scatter(Shard, 16, hz: (1400, 3200), at + 0.12, over: 0.6, gain: 0.2);
}
