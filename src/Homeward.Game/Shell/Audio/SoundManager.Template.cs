/*
 * Supplies the clips and audio sources that the rest of SoundManager plays with. The field
 * initializers load each effect as the manager is constructed, so the effect methods find them
 * ready and need no loading of their own. Layout then builds one looping source for each piece of
 * background sound and a single source for effects. A clip that cannot be loaded leaves null in
 * its field, which is why the fields are nullable.
 */
namespace Homeward.Game.Shell.Audio;

public sealed partial class SoundManager
{
    public const string TemplatePath = "Prefabs/SoundManager";

    /// <summary>
    /// Starting volumes of the looping sources. The environment sits lower than the music, at 0.3
    /// against 0.5.
    /// </summary>
    private const float MusicVolume = 0.5f;
    private const float EnvironmentVolume = 0.3f;

    /// <summary>
    /// The text given to Cue picks the clip, and the field name is what the effect methods refer
    /// to. Renaming a field is therefore harmless to loading, while changing the text is not.
    /// </summary>
    private readonly AudioClip? popupOpen = Cue("popup_open");
    private readonly AudioClip? popupOpenButton = Cue("popup_open_button");
    private readonly AudioClip? popupClose = Cue("popup_close");
    private readonly AudioClip? popupCloseButton = Cue("popup_close_button");
    private readonly AudioClip? popupOpenCoins = Cue("popup_open_coins");
    private readonly AudioClip? win = Cue("win");
    private readonly AudioClip? winFireworksFly = Cue("win_fireworks_fly");
    private readonly AudioClip? winFireworksExplode = Cue("win_fireworks_explode");
    private readonly AudioClip? playUpgrade = Cue("play_upgrade");
    private readonly AudioClip? chestFall = Cue("chest_fall");
    private readonly AudioClip? chestOpen = Cue("chest_open");
    private readonly AudioClip? cardFly = Cue("card_fly");
    private readonly AudioClip? cardTurn = Cue("card_turn");
    private readonly AudioClip? cardFall = Cue("card_fall");
    private readonly AudioClip? cardNumRun = Cue("card_num_run");
    private readonly AudioClip? cardNumFinish = Cue("card_num_finish");
    private readonly AudioClip? homeRewardFly = Cue("home_reward_fly");
    private readonly AudioClip? homeRewardFall = Cue("home_reward_fall");
    private readonly AudioClip? homeCoinJump = Cue("home_coin_jump");
    private readonly AudioClip? homeCoinCollect = Cue("home_coin_collect");
    private readonly AudioClip? connectCorrect = Cue("connect_correct");
    private readonly AudioClip? connectWrong = Cue("connect_wrong");
    private readonly AudioClip? connectRepeat = Cue("connect_repeat");
    private readonly AudioClip? connectExtra = Cue("connect_extra");
    /// <summary>
    /// LevelComplete returns this clip to its caller, besides playing it.
    /// </summary>
    private readonly AudioClip? finishBg = Cue("finish_bg");
    private readonly AudioClip? fireworkBg = Cue("firework_bg");
    private readonly AudioClip? winBtnShake = Cue("win_btn_shake");
    private readonly AudioClip? winStarShow = Cue("win_star_show");
    private readonly AudioClip? starCollect = Cue("star_collect");
    private readonly AudioClip? sceneTransition = Cue("scene_transition");
    private readonly AudioClip? blindTransitionIn = Cue("blind_transition_in");
    private readonly AudioClip? blindTransitionOut = Cue("blind_transition_out");
    /// <summary>
    /// Played by EnterLevel, whose name differs from the field's.
    /// </summary>
    private readonly AudioClip? goLevel = Cue("go_level");
    private readonly AudioClip? useShuffle = Cue("use_shuffle");
    private readonly AudioClip? useHint = Cue("use_hint");
    private readonly AudioClip? useHammer = Cue("use_hammer");
    private readonly AudioClip? useRainBall = Cue("use_rain_ball");
    /// <summary>
    /// The number belongs to the name of a single cue. The two parts are separate fields, not a
    /// series, because each is played with its own volume and delay.
    /// </summary>
    private readonly AudioClip? boosterHammerIn1 = Cue("booster_hammer_in_1");
    private readonly AudioClip? boosterHammerIn2 = Cue("booster_hammer_in_2");
    private readonly AudioClip? boosterHammerHit = Cue("booster_hammer_hit");
    private readonly AudioClip? btnShuffle = Cue("btn_shuffle");
    private readonly AudioClip? btnHint = Cue("btn_hint");
    /// <summary>
    /// HintShow reads this field directly instead of through Play, and does nothing when it is
    /// null.
    /// </summary>
    private readonly AudioClip? hintShow = Cue("hint_show");
    private readonly AudioClip? bookOpen = Cue("book_open");
    private readonly AudioClip? bookClose = Cue("book_close");
    private readonly AudioClip? bookFlip = Cue("book_flip");
    private readonly AudioClip? bookFly = Cue("book_fly");
    /// <summary>
    /// The field's spelling differs from the cue's, and only the cue's text affects which clip is
    /// loaded.
    /// </summary>
    private readonly AudioClip? chapterUnlcok = Cue("chapter_unlock");
    private readonly AudioClip? chapterUnlcokParticle = Cue("chapter_unlock_particle");
    private readonly AudioClip? levelFinish = Cue("level_finish");
    private readonly AudioClip? disappear = Cue("disappear");
    private readonly AudioClip? letterShow = Cue("letter_show");
    private readonly AudioClip? extraCollect = Cue("extra_collect");
    private readonly AudioClip? dailyBonusCollect = Cue("daily_bonus_collect");
    private readonly AudioClip? dailyBonusStart = Cue("daily_bonus_start");
    private readonly AudioClip? dailyBonusHammer = Cue("daily_bonus_hammer");
    private readonly AudioClip? dailyBonusHammerWave = Cue("daily_bonus_hammer_wave");
    private readonly AudioClip? butterflyExplode = Cue("butterfly_explode");
    /// <summary>
    /// Place 0 holds connect_1 and place 7 holds connect_8. A clip that fails to load leaves null
    /// in its own place, so the others keep their positions.
    /// </summary>
    private readonly AudioClip?[] connectSounds = Cues("connect", count: 8);
    private readonly AudioClip?[] connectBackSounds = Cues("connect_back", count: 8);
    /// <summary>
    /// Pick takes its upper limit from the array's length, so changing this count also moves the
    /// step at which combos stop rising.
    /// </summary>
    private readonly AudioClip?[] comboSounds = Cues("combo", count: 3);

    /// <summary>
    /// Binds the sources that the manager's other methods rely on. The first argument of Looping is
    /// both the node's name and the name of its music clip, so renaming a node here also changes
    /// what it plays.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() => new Node().With(this).With(
        Looping("Home", MusicVolume).Bind(out homeBGM),
        Looping("Environment", EnvironmentVolume).Bind(out environmentBGM),
        Looping("Level", MusicVolume).Bind(out levelBGM),
        Looping("Boggle", MusicVolume).Bind(out boggleBGM),
        Looping("ColorBomb", volume: 1).Bind(out ColorBombTargetBGM),
        new Node("Effects").With(new AudioSource()).Bind(out soundEffect));

    /// <summary>
    /// The source gets its clip, loop and volume here, but no call to Play, so starting it is left
    /// to other code.
    /// </summary>
    private static Node Looping(string name, float volume) =>
        new Node(name).With(new AudioSource { Clip = AudioClip.Load(SoundPaths.Music(name)), Loop = true, Volume = volume });

    private static AudioClip? Cue(string name) => AudioClip.Load(SoundPaths.Cue(name));

    /// <summary>
    /// Numbers start at 1, and the second argument of Range is a length, not an end: a count of 3
    /// gives combo_1, combo_2 and combo_3. A count of 0 gives an empty array, for which Pick
    /// returns null.
    /// </summary>
    private static AudioClip?[] Cues(string name, int count) => [.. Enumerable.Range(1, count).Select(number => Cue($"{name}_{number}"))];
}
