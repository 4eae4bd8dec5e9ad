using Homeward.Engine.Scenes;

namespace Homeward.Engine.Audio;

/// <summary>
/// Plays its own clip, once or looped, and any number of one-shots over it. What it says of its state follows the app's clock and not
/// the device, so the game behaves the same with and without one.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly SourceSettings settings = new();
    private bool isStarted;
    private double endsAt;
    private double pausedAt;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. It also scales the one-shots that are playing.</summary>
    public float Volume
    {
        get => settings.Volume;
        set => settings.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute
    {
        get => settings.Mute;
        set => settings.Mute = value;
    }

    public bool Loop
    {
        get => settings.Loop;
        set => settings.Loop = value;
    }

    public bool IgnoreListenerVolume
    {
        get => settings.IgnoreListenerVolume;
        set => settings.IgnoreListenerVolume = value;
    }

    public bool IgnoreListenerPause
    {
        get => settings.IgnoreListenerPause;
        set => settings.IgnoreListenerPause = value;
    }

    /// <summary>Whether the source's own clip is playing. One-shots don't count.</summary>
    public bool IsPlaying => isStarted && !settings.Paused && (Loop || Clock.RealTime < endsAt);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        settings.Starts++;
        settings.Paused = false;
        isStarted = true;
        endsAt = Clock.RealTime + Clip.Length;
        AudioMixer.Current.Start(Clip, settings, volumeScale: 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever is playing. The scale may be well above 1.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            AudioMixer.Current.Start(clip, settings, volumeScale, isOneShot: true);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        settings.Stops++;
        settings.Paused = false;
        isStarted = false;
    }

    public void Pause()
    {
        if (!settings.Paused)
            pausedAt = Clock.RealTime;
        settings.Paused = true;
    }

    public void Resume()
    {
        if (settings.Paused)
            endsAt += Clock.RealTime - pausedAt;
        settings.Paused = false;
    }

    protected internal override void OnDisabled() => Stop();
}
