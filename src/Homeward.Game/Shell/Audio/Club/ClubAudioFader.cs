/*
 * Drives one looping music source, changing its volume a little each frame in a routine until it
 * reaches soundValue. Callers set soundValue first and then start a fade, because the rate is
 * computed from it at that moment. Fades up and down share the Fade routine, and the sign of the
 * rate tells it which way to go.
 */
namespace Homeward.Game.Shell.Audio.Club;

/// <summary>The club's music channel, which fades at a steady rate in game time.</summary>
public sealed class ClubAudioFader(AudioSource activeAudio) : Component
{
    private Routine? fader;

    /// <summary>The volume that fades end at, from 0 to 1.</summary>
    public float soundValue
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>How many whole fades fit into a second.</summary>
    public float fadeRate { get; init; } = 1.5f;

    public bool loop { get; init; } = true;

    public bool isFading { get; private set; }

    public bool IsMute
    {
        get => activeAudio.Mute;
        set => activeAudio.Mute = value;
    }

    /// <summary>Starts a clip and fades it in from silence.</summary>
    public void CrossFade(AudioClip? clip)
    {
        CancelFade();
        Start(clip, volume: 0);
        // Scaling the rate by the target makes each rise from silence equally long. With a target
        // of 0.5 the rate is 0.75 a second, so it takes about 0.67 seconds, as it does for a
        // target of 1.
        fader = Run(Fade(fadeRate * soundValue));
    }

    public void PlayWithoutFade(AudioClip? clip) => Start(clip, soundValue);

    public void CrossFadeUp()
    {
        if (activeAudio.Clip is not null)
            fader = Run(Fade(fadeRate * soundValue));
    }

    public void CrossFadeDown()
    {
        // The rate is scaled by the distance from full volume: a target of 0.2 gives 1.2 a second.
        // A target of 1 gives 0, which could never finish a fade from below, so -1 is used and the
        // loop ends at once.
        float rate = fadeRate * (1 - soundValue);
        if (activeAudio.Clip is not null)
            fader = Run(Fade(rate > 0 ? -rate : -1));
    }

    public void Stop()
    {
        CancelFade();
        activeAudio.Stop();
    }

    public void Pause() => activeAudio.Pause();

    public void Resume() => activeAudio.Resume();

    protected override void OnCreated()
    {
        activeAudio.IgnoreListenerPause = true;
        activeAudio.IgnoreListenerVolume = true;
        activeAudio.Loop = loop;
    }

    private IEnumerable<Wait> Fade(float changePerSecond)
    {
        isFading = true;
        while (changePerSecond < 0 ? activeAudio.Volume > soundValue : activeAudio.Volume < soundValue)
        {
            activeAudio.Volume += Clock.DeltaTime * changePerSecond;
            yield return Wait.NextFrame;
        }

        // The last step may overshoot, so the exact target is set here. A source already at or
        // past it arrives without waiting a frame.
        activeAudio.Volume = soundValue;
        isFading = false;
    }

    private void Start(AudioClip? clip, float volume)
    {
        activeAudio.Clip = clip;
        activeAudio.Volume = volume;
        activeAudio.Play();
    }

    private void CancelFade()
    {
        // A stopped routine never reaches its own last lines, so the flag has to be cleared here.
        fader?.Stop();
        isFading = false;
    }
}
