/*
 * Tests SoundManager, SoundHelper and AudioController together: the stored switches, the home and
 * level music, and when effects are heard. Played, the mixer's history, lists what was started and
 * in which order, while the sources show volume and muting. Most tests call CreateManagers first,
 * and stored switches must be set before it, because they are read at creation.
 */
using Homeward.Engine.Audio;
using Homeward.Engine.Storage;
using Homeward.Engine.Tweening;
using Homeward.Game.Shell.Audio;

namespace Homeward.Game.Tests.Shell.Audio;

/// <summary>The sound switches, the music, and the timing of effects.</summary>
public sealed class SoundManagerTests : AudioTest
{
    [Fact]
    public void WithoutAManagerNothingPlaysAndNothingIsStored()
    {
        SoundManager.ToggleSound();
        SoundManager.ToggleMusic();
        SoundManager.PlayBgAudio();
        SoundHelper.PlaySoundEffect(SoundConstants.Bomb);

        Assert.Null(SoundManager.LevelComplete());
        Assert.Empty(Played);
        Assert.False(Preferences.HasKey("sound_enabled") || Preferences.HasKey("music_enabled"));
    }

    /// <summary>
    /// Only a stored 1 means on, and a missing value counts as 1. Toggling stores 1 minus the
    /// value, so 0 becomes 1 but 2 becomes -1, which is still off.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0)]
    [InlineData(0, false, 1)]
    [InlineData(2, false, -1)]
    public void TheSwitchesAreReadAtCreationAndToggledInThePreferences(int? stored, bool isOn, int toggled)
    {
        if (stored is { } value)
        {
            Preferences.SetInt("sound_enabled", value);
            Preferences.SetInt("music_enabled", value);
        }

        CreateManagers();
        Assert.Equal((isOn, isOn, !isOn), (SoundManager.isSound, SoundManager.isMusic, Music("Home").Mute));

        SoundManager.ToggleSound();
        SoundManager.ToggleMusic();
        Assert.Equal((toggled, toggled), (Preferences.GetInt("sound_enabled"), Preferences.GetInt("music_enabled")));
        Assert.Equal((toggled == 1, toggled == 1), (SoundManager.isSound, SoundManager.isMusic));
        Assert.Equal(toggled == 0, Music("Environment").Mute);
    }

    [Fact]
    public void SoundOffSilencesEveryEffectEvenAWaitingOneButNotTheMusic()
    {
        CreateManagers();
        // This effect starts after a delay and is still waiting when the sound is switched off, so
        // the switch has to be heeded again when it is due.
        SoundManager.CardNumFinish();
        SoundManager.ToggleSound();

        SoundHelper.PlaySoundEffect(SoundConstants.Bomb);
        SoundManager.PlayColorBombAudio();
        SoundManager.PlayBgAudio();
        // The jingle's clip is returned even though it isn't played, so a caller can still go by
        // its length.
        var jingle = SoundManager.LevelComplete();
        Run(1);

        Assert.Equal(["Home", "Environment"], Played);
        Assert.InRange(jingle!.Length, 2, 6);
    }

    [Fact]
    public void TheHomeMusicReplacesTheLevelMusicFadesInAndIsNotRestarted()
    {
        CreateManagers();
        // Taken before the music starts, since the fade-in changes the source's volume.
        float fullVolume = Music("Home").Volume;
        SoundManager.PlayGameAudio();

        SoundManager.PlayBgAudio();
        Run(1);
        Assert.False(Music("Level").IsPlaying);
        Assert.InRange(Music("Home").Volume, 0.1f * fullVolume, 0.9f * fullVolume);

        Run(2.1f);
        // By now 3.1 seconds have passed and the fade is over. A second call must neither fade
        // again nor add another Home to the history.
        SoundManager.PlayBgAudio();
        Assert.Equal(fullVolume, Music("Home").Volume);
        Assert.Equal(["Level", "Home", "Environment"], Played);

        SoundManager.StopBgAudio();
        Assert.False(Music("Home").IsPlaying || Music("Environment").IsPlaying);
    }

    [Fact]
    public void EffectsKeepTheirDelaysThrottleAndCounts()
    {
        CreateManagers();
        // The hammer is asked for first but heard last, between 0.62 and 0.72 seconds. Of the
        // hints at 0, 0.02 and 0.07 seconds the second comes too soon after the first and is
        // dropped. Combo counts are held within the clips there are, so 7 plays combo_3 and -1
        // plays combo_1.
        SoundManager.BoosterHammerIn2();
        SoundManager.HintShow();
        Run(0.02f);
        SoundManager.HintShow();
        Run(0.05f);
        SoundManager.HintShow();
        Run(0.55f);
        SoundManager.Combo(7);
        SoundManager.Combo(-1);
        Run(0.1f);

        Assert.Equal(["hint_show", "hint_show", "combo_3", "combo_1", "booster_hammer_in_2"], Played);
    }

    [Fact]
    public void ACrossFadeHandsTheMusicOverToTheOtherSource()
    {
        CreateManagers();
        var controller = AudioController.Instance;
        var fade = controller.Node.Require<AudioFade>();
        var (first, second) = (Source(controller, "Main"), Source(controller, "Auxiliary"));
        controller.PlayBackgroundMusic(AudioClip.Load("Sounds/Music/Home"), 0.8f, isFadeIn: false);

        fade.CrossFade(AudioClip.Load("Sounds/Music/Level"), 1, 0.5f, Ease.Linear, Ease.Linear);
        // After 0.6 seconds the old source is silent but the fade still runs. By 1.1 seconds the
        // new one has reached 0.8, the volume at which the music was started.
        Run(0.6f);
        Assert.True(fade.isFading);
        Assert.Equal(0, first.Volume);
        Run(0.5f);
        Assert.False(fade.isFading);
        Assert.Equal(0.8f, second.Volume);

        // From here on the controller's fades and stops must act on the second source, which has
        // taken over the music.
        controller.BackgroundMusicFadeDown(0.2f);
        Run(0.3f);
        Assert.Equal(0.2f, second.Volume, precision: 4);
        controller.StopBackgroundMusic();
        Assert.False(second.IsPlaying);
    }

    private static AudioSource Music(string name) => Source(SoundManager.Instance, name);
}
