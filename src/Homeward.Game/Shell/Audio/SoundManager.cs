/*
 * Plays background music and effects through the audio sources of one manager, and keeps the
 * player's two on/off switches. The static operations reach the sources through Live and do
 * nothing while there is no living manager. OnCreated notes the starting volumes and loads the
 * switches from Preferences into the scope's State; after that StoreSound and StoreMusic change
 * the preference and the State together. The switches act differently: music that is switched off
 * runs on muted, while an effect is checked against isSound at the moment it would start.
 */
namespace Homeward.Game.Shell.Audio;

/// <summary>The music, the effects that have an operation of their own, and the player's switches for both.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public const string SoundKey = "sound_enabled";
    public const string MusicKey = "music_enabled";

    private const int On = 1;
    private const int Off = 0;
    private const float FadeInSeconds = 3;
    private const float ShortestDelay = 0.001f;

    /// <summary>
    /// Clips still inside their throttle window, each with the routine that will end it. The
    /// presence of an entry is the whole test, so the window closes when the routine removes it.
    /// </summary>
    private readonly Dictionary<AudioClip, Routine> throttled = [];
    private AudioSource homeBGM = null!;
    private AudioSource environmentBGM = null!;
    private AudioSource levelBGM = null!;
    private AudioSource boggleBGM = null!;
    private AudioSource ColorBombTargetBGM = null!;
    private AudioSource soundEffect = null!;
    /// <summary>
    /// The sources that the music switch mutes and StopMusic stops. ColorBombTargetBGM is left out,
    /// since it obeys the sound switch when it starts.
    /// </summary>
    private AudioSource[] bgms = [];
    private float homeOriginVolume;
    private float levelOriginVolume;
    private float boggleOriginVolume;

    /// <summary>Whether effects play. False until a manager has been created.</summary>
    public static bool isSound => Shared.IsSound;

    /// <summary>Whether the music is heard. False until a manager has been created.</summary>
    public static bool isMusic => Shared.IsMusic;

    private static State Shared => Scope.Get<State>();

    private static SoundManager? Live => Instance is { IsAlive: true } manager ? manager : null;

    /// <summary>
    /// Subtracting the stored value from 1 flips it: 1 gives 0 and 0 gives 1. A missing preference
    /// counts as on, so the first toggle turns sound off.
    /// </summary>
    public static void ToggleSound() => StoreSound(On - Preferences.GetInt(SoundKey, On));

    public static void ToggleMusic() => StoreMusic(On - Preferences.GetInt(MusicKey, On));

    public static void SetSoundEnabled(bool enabled) => StoreSound(enabled ? On : Off);

    public static void SetMusicEnabled(bool enabled) => StoreMusic(enabled ? On : Off);

    /// <summary>Fades the home music in, unless it is playing, and starts the countryside behind it.</summary>
    public static void PlayBgAudio()
    {
        if (Live is not { } manager)
            return;

        manager.levelBGM.Stop();
        FadeIn(manager.homeBGM, manager.homeOriginVolume);
        if (!manager.environmentBGM.IsPlaying)
            manager.environmentBGM.Play();
    }

    public static void StopBgAudio() => Live?.StopMusic(except: null);

    public static void PlayGameAudio()
    {
        if (Live is not { } manager)
            return;

        manager.homeBGM.Stop();
        manager.environmentBGM.Stop();
        FadeIn(manager.levelBGM, manager.levelOriginVolume);
    }

    public static void PlayBoggleBgm()
    {
        if (Live is not { } manager)
            return;

        manager.StopMusic(except: manager.boggleBGM);
        FadeIn(manager.boggleBGM, manager.boggleOriginVolume);
    }

    public static void PlayColorBombAudio()
    {
        if (isSound && Live is { ColorBombTargetBGM: { IsPlaying: false } source })
            source.Play();
    }

    public static void StopColorBombAudio() => Live?.ColorBombTargetBGM.Stop();

    /// <summary>Plays a clip after a delay in game time, if sound is on by then.</summary>
    public void PlaySound(AudioClip? clip, float volumeScale, float delay)
    {
        // Below a millisecond the clip plays within this call. Otherwise the timer calls the same
        // overload later, and the sound switch is read then, not now.
        if (Math.Abs(delay) < ShortestDelay)
            PlaySound(soundEffect, clip, volumeScale);
        else
            Timer.Schedule(delay, () => PlaySound(soundEffect, clip, volumeScale), this);
    }

    public void PlaySound(AudioSource source, AudioClip? clip, float volumeScale)
    {
        if (!isSound)
            return;

        source.Clip = clip;
        source.PlayOneShot(clip, volumeScale);
    }

    /// <summary>Whether the clip is still within the time given to <see cref="RecordCurrentSound"/>.</summary>
    public bool SkipCurrentSound(AudioClip clip) => throttled.ContainsKey(clip);

    public void RecordCurrentSound(AudioClip clip, float time)
    {
        // The earlier routine must be stopped, or it would end the new window too soon. For a clip
        // recorded for 0.5 s, and again 0.3 s later, it would remove the new entry at 0.5 s
        // instead of 0.8 s.
        if (throttled.Remove(clip, out var waiting))
            waiting.Stop();
        throttled[clip] = StartCurrentSound(clip, time);
    }

    public Routine StartCurrentSound(AudioClip clip, float time) => After(Wait.Seconds(time), () => throttled.Remove(clip));

    protected override void OnCreated()
    {
        base.OnCreated();
        bgms = [homeBGM, environmentBGM, levelBGM, boggleBGM];
        // Read before any fade, because FadeIn sets Volume to 0 and needs these values as its
        // goals.
        homeOriginVolume = homeBGM.Volume;
        levelOriginVolume = levelBGM.Volume;
        boggleOriginVolume = boggleBGM.Volume;
        Shared.IsSound = Preferences.GetInt(SoundKey, On) == On;
        Shared.IsMusic = Preferences.GetInt(MusicKey, On) == On;
        MuteMusic(!isMusic);
    }

    private static void StoreSound(int value)
    {
        // Without a living manager the preference stays unwritten too, so storage and State do not
        // part.
        if (Live is null)
            return;

        Preferences.SetInt(SoundKey, value);
        Shared.IsSound = value == On;
    }

    private static void StoreMusic(int value)
    {
        if (Live is not { } manager)
            return;

        Preferences.SetInt(MusicKey, value);
        Shared.IsMusic = value == On;
        manager.MuteMusic(value == Off);
    }

    private static void FadeIn(AudioSource music, float volume)
    {
        // A repeated request must not drop music that is already playing back to silence.
        if (music.IsPlaying)
            return;

        music.Volume = 0;
        music.Play();
        music.TweenVolume(volume, FadeInSeconds);
    }

    private void MuteMusic(bool muted)
    {
        foreach (var music in bgms)
            music.Mute = muted;
    }

    private void StopMusic(AudioSource? except)
    {
        foreach (var music in bgms)
        {
            if (music != except)
                music.Stop();
        }
    }

    private sealed class State
    {
        public bool IsSound { get; set; }

        public bool IsMusic { get; set; }
    }
}
