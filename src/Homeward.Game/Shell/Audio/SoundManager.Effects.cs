/*
 * Offers each sound of the game as a static call that is harmless when no manager is live. Nearly
 * all of them hand Play a function that chooses a clip field, a volume scale and sometimes a
 * delay; Play finds the live manager, applies the function and passes the result to PlaySound.
 * Numbered series go through Pick, which keeps the count within the array. HintShow takes its own
 * route, since it must decide whether to drop the call before anything is played.
 */
namespace Homeward.Game.Shell.Audio;

// The number of each effect is its volume scale. The recipes of the "sounds" tool allow for it: change both together.
public sealed partial class SoundManager
{
    private const float HintInterval = 0.05f;

    /// <summary>
    /// The clip is named by a function because it belongs to an instance, which a static method
    /// does not have until Play has found it.
    /// </summary>
    public static void PopupOpen() => Play(manager => manager.popupOpen, 2);

    public static void PopupOpenButton() => Play(manager => manager.popupOpenButton, 3);

    public static void PopupClose() => Play(manager => manager.popupClose, 2);

    public static void PopupCloseButton() => Play(manager => manager.popupCloseButton, 3);

    public static void PopupOpenCoins() => Play(manager => manager.popupOpenCoins, 1);

    public static void Win() => Play(manager => manager.win, 6);

    /// <summary>
    /// The scale is below 1, so the rocket stays fainter than the explosion that has 0.7.
    /// </summary>
    public static void WinFireworksFly() => Play(manager => manager.winFireworksFly, 0.3f);

    public static void WinFireworksExplode() => Play(manager => manager.winFireworksExplode, 0.7f);

    public static void PlayUpgrade() => Play(manager => manager.playUpgrade, 1);

    public static void ChestFall() => Play(manager => manager.chestFall, 4);

    public static void ChestOpen() => Play(manager => manager.chestOpen, 4);

    public static void CardFly() => Play(manager => manager.cardFly, 4);

    public static void CardTurn() => Play(manager => manager.cardTurn, 4);

    public static void CardFall() => Play(manager => manager.cardFall, 4);

    public static void CardNumRun() => Play(manager => manager.cardNumRun, 2);

    /// <summary>
    /// The delay holds this sound back by 0.1 after the call, where most effects pass none.
    /// </summary>
    public static void CardNumFinish() => Play(manager => manager.cardNumFinish, 6, delay: 0.1f);

    public static void HomeRewardFly() => Play(manager => manager.homeRewardFly, 1);

    public static void HomeRewardFall() => Play(manager => manager.homeRewardFall, 5);

    public static void HomeCoinJump() => Play(manager => manager.homeCoinJump, 8);

    public static void HomeCoinCollect() => Play(manager => manager.homeCoinCollect, 0.6f);

    /// <summary>
    /// The count is used as an index from zero: 0 plays connect_1, 3 plays connect_4, and 7 or more
    /// stays on connect_8.
    /// </summary>
    public static void Connect(int count) => Play(manager => Pick(manager.connectSounds, count), 1);

    public static void ConnectBack(int count) => Play(manager => Pick(manager.connectBackSounds, count), 1);

    public static void ConnectCorrect() => Play(manager => manager.connectCorrect, 1);

    public static void ConnectWrong() => Play(manager => manager.connectWrong, 1);

    public static void ConnectRepeat() => Play(manager => manager.connectRepeat, 1);

    public static void ConnectExtra() => Play(manager => manager.connectExtra, 0.5f);

    /// <summary>
    /// There are three steps: 0 plays combo_1, 1 plays combo_2, and every higher count repeats
    /// combo_3.
    /// </summary>
    public static void Combo(int count) => Play(manager => Pick(manager.comboSounds, count), 3);

    /// <summary>Returns the clip even when sound is off, so that the caller can wait for its length.</summary>
    public static AudioClip? LevelComplete() => Play(manager => manager.finishBg, 3);

    /// <summary>
    /// Returns its clip as LevelComplete does. The result is null when no manager is live or the
    /// clip did not load, so a caller that waits for its length must allow for that.
    /// </summary>
    public static AudioClip? FireworkBg() => Play(manager => manager.fireworkBg, 1);

    public static void WinBtnShake() => Play(manager => manager.winBtnShake, 2);

    public static void WinStarShow() => Play(manager => manager.winStarShow, 1);

    public static void StarCollect() => Play(manager => manager.starCollect, 2);

    public static void SceneTransition() => Play(manager => manager.sceneTransition, 0.5f);

    public static void BlindTransitionIn() => Play(manager => manager.blindTransitionIn, 1);

    public static void BlindTransitionOut() => Play(manager => manager.blindTransitionOut, 1);

    public static void EnterLevel() => Play(manager => manager.goLevel, 1);

    public static void UseShuffle() => Play(manager => manager.useShuffle, 1);

    public static void UseHint() => Play(manager => manager.useHint, 1);

    public static void UseHammer() => Play(manager => manager.useHammer, 1);

    public static void UseRainBall() => Play(manager => manager.useRainBall, 1);

    public static void BoosterHammerIn1() => Play(manager => manager.boosterHammerIn1, 1.2f);

    /// <summary>
    /// With its delay of 0.7, a call made together with BoosterHammerIn1 asks for this sound later
    /// than that one.
    /// </summary>
    public static void BoosterHammerIn2() => Play(manager => manager.boosterHammerIn2, 2, delay: 0.7f);

    public static void BoosterHammerHit() => Play(manager => manager.boosterHammerHit, 2);

    public static void BtnShuffle() => Play(manager => manager.btnShuffle, 1);

    public static void BtnHint() => Play(manager => manager.btnHint, 1);

    /// <summary>Calls that follow one another too closely are dropped.</summary>
    public static void HintShow()
    {
        // One pattern covers both a missing manager and a missing clip, so SkipCurrentSound is
        // asked only about a clip that exists.
        if (Live is not { hintShow: { } clip } manager || manager.SkipCurrentSound(clip))
            return;

        // Recorded only for a call that goes on to play. A dropped call returns earlier and leaves
        // the record as it was.
        manager.RecordCurrentSound(clip, HintInterval);
        manager.PlaySound(clip, 1, delay: 0);
    }

    public static void BookOpen() => Play(manager => manager.bookOpen, 4);

    public static void BookClose() => Play(manager => manager.bookClose, 4);

    public static void BookFlip() => Play(manager => manager.bookFlip, 1);

    public static void BookFly() => Play(manager => manager.bookFly, 3);

    public static void ChapterUnlock() => Play(manager => manager.chapterUnlcok, 3);

    public static void ChapterUnlockParticle() => Play(manager => manager.chapterUnlcokParticle, 5);

    public static void LevelFinish() => Play(manager => manager.levelFinish, 5);

    public static void Disappear() => Play(manager => manager.disappear, 1);

    public static void LetterShow() => Play(manager => manager.letterShow, 1);

    public static void ExtraCollect() => Play(manager => manager.extraCollect, 5);

    public static void DailyBonusCollect() => Play(manager => manager.dailyBonusCollect, 1);

    public static void DailyBonusStart() => Play(manager => manager.dailyBonusStart, 1);

    public static void DailyBonusHammer() => Play(manager => manager.dailyBonusHammer, 1);

    public static void DailyBonusHammerWave() => Play(manager => manager.dailyBonusHammerWave, 1);

    public static void ButterflyExplode() => Play(manager => manager.butterflyExplode, 1);

    /// <summary>
    /// The function runs once, so the clip returned is the very one handed to PlaySound. It is
    /// returned whatever PlaySound does with it, and null means either no live manager or no clip.
    /// </summary>
    private static AudioClip? Play(Func<SoundManager, AudioClip?> choose, float volumeScale, float delay = 0)
    {
        if (Live is not { } manager)
            return null;

        var clip = choose(manager);
        manager.PlaySound(clip, volumeScale, delay);
        return clip;
    }

    /// <summary>
    /// The empty case is tested first because Math.Clamp throws when its upper bound, here -1, is
    /// below its lower one. Otherwise a count below zero gives the first clip and one past the end
    /// gives the last: with eight clips, 12 becomes 7.
    /// </summary>
    private static AudioClip? Pick(AudioClip?[] clips, int count) =>
        clips.Length == 0 ? null : clips[Math.Clamp(count, 0, clips.Length - 1)];
}
