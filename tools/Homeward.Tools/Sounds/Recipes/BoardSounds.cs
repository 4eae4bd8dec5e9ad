/*
 * Holds the sounds of a level as one table of recipes. Each entry pairs a name and a loudness with
 * a function that takes the sound it is handed, layers knocks, noises and short scores on it, and
 * ends in Room or Hall, so that one reverb covers all the layers. Filling the table makes no
 * sound: a function runs only when its recipe's Build is called. The name becomes part of the
 * path, Sounds/Effect/Put_Fail for example, so its spelling and case have to match what the game
 * loads.
 */
using static Homeward.Tools.Sounds.Recipe;
using static Homeward.Tools.Sounds.Synthesis.Foley;
using static Homeward.Tools.Sounds.Synthesis.Instruments;
using static Homeward.Tools.Sounds.Synthesis.Loudness;

namespace Homeward.Tools.Sounds.Recipes;

/// <summary>The sounds of playing a level. They keep to the music's key, C major, and turn to A minor to lose.</summary>
internal static class BoardSounds
{
    /// <summary>
    /// In a score, spaces part the steps, + joins notes into a chord, r is a rest and :n a length
    /// in beats, one if left out. Layers meet by counting beats. In Win_Game the last chord of the
    /// marimba comes after 3 + 3 + 3 beats, as does the harp's, and the bell waits for r:9, so all
    /// three land at 9 × 0.13 = 1.17 seconds, just before the glitter at 1.25. A change to one beat
    /// or length means counting the others again. Bb3 in Wrong is the only scored note outside C
    /// major and rubs a semitone against A3.
    /// </summary>
    public static readonly Recipe[] All =
    [
        // Moving pieces
        Effect("Click_Block", Soft, sound => sound.Add(Knock(640, ring: 0.07)).Add(Pop(430, 784), at: 0.008, gain: 0.55).Room()),
        Effect("Put_Success", Medium, sound => sound
            .Add(Knock(392, ring: 0.14))
            .Add(Thud(150, ring: 0.13), gain: 0.6)
            .Add(Knock(587, ring: 0.06), at: 0.034, gain: 0.25)
            .Room()),
        Effect("Put_Fail", Soft, sound => sound.Add(Knock(294)).Add(Knock(220), at: 0.085, gain: 0.7).Room()),
        Effect("Conveyor_Line", Faint, sound => sound
            .Rattle(11, 330, 470, over: 0.38)
            .Add(Whoosh(0.45, 280, 620), gain: 0.16)
            .Add(Knock(350), at: 0.44, gain: 0.7)
            .Room()),
        Effect("Wrong", Soft, sound => sound.Play(MutedMarimba, "B3+C4 A3+Bb3", beat: 0.13).Room()),

        // Clearing lines
        Effect("block_drop", Medium, sound => sound
            .Play(Marimba, "C5 E5 G5 C6", beat: 0.045)
            .Scatter(hz => Knock(hz, ring: 0.08), 12, hz: (420, 1150), at: 0, over: 0.42, gain: 0.75)
            .Add(Thud(131), gain: 0.5)
            .Room(wet: 0.2, decay: 0.8)),
        Effect("Good_Remove", Medium, sound => sound.Play(Bell, "G5 C6 E6", beat: 0.09, at: 0.1).Hall()),
        Effect("Cool_Remove", Medium, sound => sound
            .Play(Bell, "G5 C6 E6 G6", at: 0.1)
            .Play(Harp, "C4 G4 C5 E5", at: 0.1, gain: 0.6)
            .Glitter(4, at: 0.42, over: 0.35, gain: 0.25)
            .Hall()),
        Effect("Great_Remove", Full, sound => sound
            .Play(Harp, "C4 E4 G4 C5 E5 G5 A5", beat: 0.04, gain: 0.6)
            .Play(Bell, "r:2 G5 C6 E6 G6 E6 G6+C7", gain: 0.8)
            .Play(Marimba, "r:7 C4+G4+E5", gain: 0.6)
            .Glitter(10, at: 0.6, over: 0.7, gain: 0.3)
            .Hall()),

        // Special blocks
        Effect("Ice_Break", Medium, sound => sound
            .Add(Knock(900, ring: 0.05))
            .Scatter(Shard, 12, hz: (1400, 3200), at: 0, over: 0.3, gain: 0.7)
            .Room()),
        Effect("NewIce_Break", Soft, sound => sound
            .Scatter(Shard, 7, hz: (1200, 2600), at: 0, over: 0.14)
            .Glitter(4, at: 0.05, over: 0.25, gain: 0.25)
            .Room()),
        Effect("Maget_Bomb", Medium, sound => sound
            .Add(Whistle(0.35, 262, 1047), gain: 0.6)
            .Add(Whoosh(0.45, 500, 2600, crest: 0.3), gain: 0.35)
            .Add(Thud(131, ring: 0.35), gain: 0.8)
            .Play(Chime, "C6 E6 G6 C7", beat: 0.05, at: 0.16, gain: 0.4)
            .Hall()),
        Effect("Collect_Maget", Soft, sound => sound.Add(Pop(330, 660)).Play(Kalimba, "E5 A5", at: 0.03, gain: 0.6).Room()),
        Effect("Count_Time", Medium, sound => sound
            .Add(Knock(880, ring: 0.1))
            .Play(MutedMarimba, "A5 E5", beat: 0.17, gain: 0.5)
            .Add(Knock(659, ring: 0.1), at: 0.17, gain: 0.7)
            .Room()),
        Effect("LevelBomb", Medium, sound => sound
            .Add(Pop(520, 180))
            .Add(Boom(0.4, 120), gain: 0.6)
            .Add(Whistle(0.62, 440, 1320), at: 0.06, gain: 0.16)
            .Add(Whoosh(0.66, 700, 2800, crest: 0.85), at: 0.03, gain: 0.14)
            .Room()),
        Effect("Bomb", Full, sound => sound
            .Add(Boom(1.3, 78))
            .Add(Knock(196, ring: 0.25), gain: 0.6)
            .Scatter(hz => Knock(hz), 14, hz: (260, 820), at: 0.12, over: 0.8, gain: 0.25)
            .Hall()),

        // Things collected
        Effect("Coins_Collect", Soft, sound => sound.Add(Coin(1568), gain: 0.8).Add(Coin(2093), at: 0.055).Room()),
        Effect("Collect_Star", Soft, sound => sound.Play(Bell, "E6 A6", beat: 0.06).Play(MutedMarimba, "A5", gain: 0.6).Hall()),
        Effect("Reward_Collider", Soft, sound => sound.Add(Knock(523)).Play(Chime, "G6", gain: 0.5).Room()),

        // The truck and the boards that bring the goals
        Effect("GoalDialogIn", Medium, sound => sound
            .Rattle(13, 420, 260, over: 0.46, gain: 0.6)
            .Add(Whoosh(0.55, 900, 300), gain: 0.2)
            .Play(Flute, "E5+G5:1 r:.9 E5+G5:2", beat: 0.08, at: 0.5, gain: 0.6)
            .Room()),
        Effect("GoalDialogOut", Soft, sound => sound.Rattle(14, 260, 520, over: 0.5).Add(Whoosh(0.6, 300, 1300), gain: 0.3).Room()),
        Effect("Target_Appear", Medium, sound => sound
            .Add(Whoosh(0.25, 400, 1400), gain: 0.25)
            .Play(Marimba, "G4 C5 E5+G5", beat: 0.1, at: 0.05)
            .Play(Bell, "C6", at: 0.25, gain: 0.35)
            .Hall()),
        Effect("Target_Lose", Soft, sound => sound
            .Add(Whoosh(0.3, 1400, 380), gain: 0.4)
            .Play(MutedMarimba, "E5 C5 G4", beat: 0.06)
            .Room()),

        // Winning and losing
        Effect("Level_Completed", Full, sound => sound
            .Play(Marimba, "C5 E5 G5 C6:2 G5 C5+E5+C6", beat: 0.1)
            .Play(Bell, "r:3 C6:3 E6+G6", beat: 0.1, gain: 0.55)
            .Play(Harp, "C3:6 C3+G3+E4", beat: 0.1, gain: 0.7)
            .Glitter(8, at: 0.7, over: 0.7, gain: 0.25)
            .Hall()),
        Effect("Win_Game", Full, sound => sound
            .Play(Marimba, "G4 C5 E5 | F5+A5:2 A5 | G5+B5:2 D6 | E5+G5+C6", beat: 0.13)
            .Play(Harp, "r:3 | F3+C4+A4:3 | G3+D4+B4:3 | C3+G3+E4+C5", beat: 0.13, gain: 0.6)
            .Play(Bell, "r:9 C6+G6", beat: 0.13, gain: 0.55)
            .Glitter(9, at: 1.25, over: 0.8, gain: 0.25)
            .Hall()),
        Effect("Level_Fail", Medium, sound => sound
            .Play(Marimba, "E5 C5 A4 E4 C4 A3:3", beat: 0.13)
            .Play(Pad, "A3+E4:8", beat: 0.13, gain: 0.3)
            .Hall()),
        Effect("Lose_Game", Medium, sound => sound
            .Play(Kalimba, "E5 D5 C5 B4 A4", beat: 0.26)
            .Play(Harp, "A3+E4:2 F3+D4:2 A2+E3+C4", beat: 0.26, gain: 0.6)
            .Hall()),
        Effect("Lose_Heart", Medium, sound => sound
            .Add(Thud(110), gain: 0.7)
            .Add(Thud(98), at: 0.18, gain: 0.5)
            .Play(Kalimba, "C5 B4 E4+A4", beat: 0.18)
            .Hall()),
        Effect("Back_Life", Medium, sound => sound
            .Play(Harp, "A3 C4 E4 G4 C5 E5", beat: 0.06)
            .Play(Bell, "G5+C6", at: 0.38, gain: 0.7)
            .Hall()),
    ];
}
