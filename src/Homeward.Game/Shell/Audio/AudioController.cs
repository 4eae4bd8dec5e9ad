/*
 * Plays effects, button sounds, one looping sound and the music, each kind on sources of its own,
 * so that stopping one leaves the others alone. Layout creates those sources, and the play methods
 * need it to have run, since the fields are null until then. Effects are not checked against a
 * switch here because SoundHelper does that before it calls, while button sounds test GameOptions
 * themselves. Music goes through AudioFade, which owns the target volume and the running fade.
 */
using System.Diagnostics.CodeAnalysis;

namespace Homeward.Game.Shell.Audio;

/// <summary>Plays clips by their load paths, and music through an <see cref="AudioFade"/>.</summary>
public sealed class AudioController : MonoSingleton<AudioController>
{
    public const string TemplatePath = "Prefabs/AudioController";

    private const float FadeSeconds = 0.25f;

    // Loaded with the controller, so that the sounds of a move are decoded before the first one is made.
    private static readonly string[] CachedEffects = [SoundConstants.Click_Block, SoundConstants.Put_Success, SoundConstants.BLOCK_DRAP];

    /// <summary>
    /// A clip that fails to load stays in the array as null, so readers must allow for empty
    /// places.
    /// </summary>
    private readonly AudioClip?[] cacheAudioClips = [.. CachedEffects.Select(name => AudioClip.Load(SoundPaths.Effect(name)))];
    private AudioFade backgroundMusic = null!;
    private AudioSource soundEffect = null!;
    private AudioSource uiSound = null!;
    private AudioSource bgAudioSource = null!;

    public void PlaySoundEffect(string path) => PlaySoundEffect(AudioClip.Load(path));

    public void PlaySoundEffect(AudioClip? clip) => soundEffect.PlayOneShot(clip);

    public void PlaySound(string path) => PlaySound(AudioClip.Load(path));

    /// <summary>
    /// The button switch starts off in GameOptions, so nothing is heard here until it has been
    /// turned on.
    /// </summary>
    public void PlaySound(AudioClip? clip)
    {
        if (GameOptions.Instance.IsBtnSoundOn)
            uiSound.PlayOneShot(clip);
    }

    public void PlayLoopSounds(string path)
    {
        bgAudioSource.Clip = AudioClip.Load(SoundPaths.Effect(path));
        bgAudioSource.Loop = true;
        bgAudioSource.Play();
    }

    public void StopLoopSounds() => bgAudioSource.Pause();

    public void StopSoundEffect() => soundEffect.Stop();

    public void PauseSoundEffect() => soundEffect.Pause();

    public void ResumeSoundEffect() => soundEffect.Resume();

    /// <summary>
    /// Acts on the listener, not on the sources. The music plays on, because AudioFade tells its
    /// two sources to ignore the listener's volume.
    /// </summary>
    public void MuteSound(bool muted) => AudioMixer.Current.ListenerVolume = muted ? 0 : 1;

    /// <summary>Starts the clip on the caller's source, at that source's own volume and without a fade.</summary>
    public void PlayBackgroundMusic(string path, AudioSource source, float soundVale, bool isFadeIn)
    {
        source.Clip = AudioClip.Load(path);
        source.Play();
    }

    public void PlayBackgroundMusic(AudioClip? clip, float soundValue, bool isFadeIn)
    {
        MuteBackgroundMusic(muted: false);
        // Set before either branch, since a fade takes this as its target and a plain start takes
        // it as its volume. FadeByClip replaces a piece already held, so the first piece has to
        // come in without a fade.
        backgroundMusic.soundVolume = soundValue;
        if (isFadeIn)
            backgroundMusic.FadeByClip(clip, FadeSeconds, Ease.Linear);
        else
            backgroundMusic.PlayWithoutFade(clip);
    }

    /// <summary>Mutes nothing: the music switch acts on the sources of <see cref="SoundManager"/> alone.</summary>
    public void MuteBackgroundMusic(bool muted) => _ = Preferences.GetInt(GameDefine.SOUND_STATE, 0);

    public void BackgroundMusicFadeDown(float volume) => FadeMusicTo(volume);

    public void BackgroundMusicFadeUp(float volume) => FadeMusicTo(volume);

    public void StopBackgroundMusic() => backgroundMusic.Stop();

    public void PauseBackgroundMusic() => backgroundMusic.Pause();

    public void ResumeBackgroundMusic()
    {
        if (GameOptions.Instance.IsBgMusicOn)
            backgroundMusic.Resume();
    }

    public bool CheckBackgroundMusicIsExist(string name) => AudioClip.Load(SoundPaths.Music(name)) is not null;

    public bool TryGetCacheAudioClip(string name, [NotNullWhen(true)] out AudioClip? clip)
    {
        // Compares the clip's own name, not its load path. Array.Find gives null when nothing
        // matches, which becomes the false result.
        clip = Array.Find(cacheAudioClips, cached => cached?.Name == name);
        return clip is not null;
    }

    /// <summary>There is nothing to set up: the music starts with the home screen.</summary>
    public void InitBGM() { }

    /// <summary>
    /// Serves both directions, because the tween runs from the present volume to the new one. The
    /// target must be stored first, as FadeOnly reads it when it builds the tween.
    /// </summary>
    private void FadeMusicTo(float volume)
    {
        backgroundMusic.soundVolume = volume;
        backgroundMusic.FadeOnly(FadeSeconds, Ease.Linear);
    }

    [Template(TemplatePath)]
    private Node Layout() => new Node().With(this).With(
        Source("Effects").Bind(out soundEffect),
        Source("Buttons").Bind(out uiSound),
        Source("Loop").Bind(out bgAudioSource),
        Source("Main").Bind(out AudioSource main),
        Source("Auxiliary").Bind(out AudioSource auxiliary))
        .With(backgroundMusic = new AudioFade(main, auxiliary));

    private static Node Source(string name) => new Node(name).With(new AudioSource());
}
