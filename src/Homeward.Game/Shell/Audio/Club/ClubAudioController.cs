/*
 * Gives the club one shared player, kept in the scope's State and built from a template by Init. A
 * sound name is turned into a clip through a cache, then played once if the sound switch allows
 * it. Music takes the same lookup but is muted instead of skipped when its switch is off, and
 * ClubAudioFader handles its volume. Init must come before any use of Instance, which is null
 * again after Close.
 */
using System.Diagnostics.CodeAnalysis;
using Homeward.Game.Shell.Facade;

namespace Homeward.Game.Shell.Audio.Club;

/// <summary>The club's own player of music and effects. It outlasts scenes from <see cref="Init"/> to <see cref="Close"/>.</summary>
public sealed class ClubAudioController : Component
{
    private const string TemplatePath = "Club/ClubAudioController";

    private readonly Dictionary<string, AudioClip> cacheAudioClips = [];
    private ClubAudioFader backgroundMusic = null!;
    private AudioSource soundEffect = null!;
    private AudioSource uiSound = null!;

    public static ClubAudioController? Instance
    {
        get => Scope.Get<State>().Instance;
        private set => Scope.Get<State>().Instance = value;
    }

    private static bool IsSoundOn => GameAPI.Instance.IsSoundOn();

    private static bool IsMusicOn => GameAPI.Instance.IsBgMusicOn();

    public static void Init()
    {
        // A second call while a player stands changes nothing, so callers need not check first.
        if (Instance is null)
            Templates.Instantiate(TemplatePath).IsPersistent = true;
    }

    public static void Close()
    {
        // The reference is cleared at once, without waiting for the node to go, so that an Init
        // straight after Close builds a new player.
        Instance?.Node.Destroy();
        Instance = null;
    }

    public static void PlaySound(AudioSource source, AudioClip? clip, float volume)
    {
        // The switch is read when a sound starts. Turning it off later does not cut short one that
        // is already playing.
        if (IsSoundOn)
            source.PlayOneShot(clip, volume);
    }

    /// <summary>The packaged sound of a name such as "Effect/Bomb", or none.</summary>
    public AudioClip? GetAudioClip(string name)
    {
        if (TryGetCacheAudioClip(name, out var clip))
            return clip;

        // The cache key is the name without the root. A name with no clip is not recorded, so it
        // is looked up again on the next request.
        clip = AudioClip.Load(SoundPaths.Root + name);
        if (clip is not null)
            RecordCacheAudioClip(name, clip);
        return clip;
    }

    public bool TryGetCacheAudioClip(string name, [NotNullWhen(true)] out AudioClip? clip) => cacheAudioClips.TryGetValue(name, out clip);

    public void RecordCacheAudioClip(string name, AudioClip clip) => cacheAudioClips[name] = clip;

    /// <summary>
    /// The clip is fetched before the switch is tested, so even a silent call fills the cache.
    /// </summary>
    public void PlaySound(string name, float volume) => PlaySound(uiSound, GetAudioClip(name), volume);

    public void PlaySoundEffect(string name, float volume) => PlaySound(soundEffect, GetAudioClip(name), volume);

    public void StopSoundEffect() => soundEffect.Stop();

    public void PauseSoundEffect() => soundEffect.Pause();

    public void ResumeSoundEffect() => soundEffect.Resume();

    /// <summary>Silences everything but the music, which only <see cref="MuteBackgroundMusic"/> does.</summary>
    public void MuteSound(bool muted) => AudioMixer.Current.ListenerVolume = muted ? 0 : 1;

    public void PlayBackgroundMusic(string name, float soundValue, bool isFadeIn)
    {
        // An unknown name leaves the present music playing as it was.
        if (GetAudioClip(name) is { } clip)
            PlayBackgroundMusic(clip, soundValue, isFadeIn);
    }

    public void PlayBackgroundMusic(AudioClip clip, float soundValue, bool isFadeIn)
    {
        // The clip starts even while music is off, only muted, so that lifting the mute later lets
        // it be heard without a restart.
        MuteBackgroundMusic(!IsMusicOn);
        backgroundMusic.soundValue = soundValue;
        if (isFadeIn)
            backgroundMusic.CrossFade(clip);
        else
            backgroundMusic.PlayWithoutFade(clip);
    }

    public void MuteBackgroundMusic(bool muted) => backgroundMusic.IsMute = muted;

    public void BackgroundMusicFadeDown(float volume)
    {
        // The fader works out its rate and its end from this value, so it has to be set before the
        // fade begins.
        backgroundMusic.soundValue = volume;
        backgroundMusic.CrossFadeDown();
    }

    public void BackgroundMusicFadeUp(float volume)
    {
        backgroundMusic.soundValue = volume;
        backgroundMusic.CrossFadeUp();
    }

    public void StopBackgroundMusic() => backgroundMusic.Stop();

    public void PauseBackgroundMusic() => backgroundMusic.Pause();

    public void ResumeBackgroundMusic()
    {
        if (IsMusicOn)
            backgroundMusic.Resume();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        // Destruction waits for the end of the frame, by when a new player may have taken this one's place.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The fader is created in the last call of the chain because it needs the music source, which
    /// the call before it binds.
    /// </summary>
    [Template(TemplatePath)]
    private Node Layout() => new Node().With(this).With(
        new Node("Effects").With(new AudioSource()).Bind(out soundEffect),
        new Node("Buttons").With(new AudioSource()).Bind(out uiSound),
        new Node("Music").With(new AudioSource()).Bind(out AudioSource music))
        .With(backgroundMusic = new ClubAudioFader(music));

    private sealed class State
    {
        public ClubAudioController? Instance { get; set; }
    }
}
