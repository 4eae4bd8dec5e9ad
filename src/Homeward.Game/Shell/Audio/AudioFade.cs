namespace Homeward.Game.Shell.Audio;

/// <summary>Fades music in, up and down on one source, and from piece to piece across two.</summary>
public sealed class AudioFade(AudioSource mainAudio, AudioSource auxiliaryAudio) : Component
{
    private Sequence? fadeSeq;
    private Sequence? crossFadeSeq;

    /// <summary>The volume that fades end at.</summary>
    public float soundVolume { get; set; } = 1;

    /// <summary>The volume that a cross-fade leaves the old piece at.</summary>
    public float auxiliaryAudioVolume { get; init; }

    public bool loop { get; init; } = true;

    public bool isFading { get; private set; }

    public bool IsMute
    {
        get => mainAudio.Mute;
        set => mainAudio.Mute = value;
    }

    /// <summary>Replaces the piece that the main source holds, fading the new one in. It does nothing while there is none.</summary>
    public void FadeByClip(AudioClip? clip, float time, Ease ease)
    {
        CancelFade();
        if (mainAudio.Clip is null)
            return;

        Start(clip, volume: 0);
        DoFade(time, ease);
    }

    public void PlayWithoutFade(AudioClip? clip) => Start(clip, soundVolume);

    public void FadeOnly(float time, Ease ease)
    {
        if (mainAudio.Clip is not null)
            DoFade(time, ease);
    }

    /// <summary>Both fades run in one sequence, which has one ease: <paramref name="auxiliaryFadeEase"/>.</summary>
    public void CrossFade(AudioClip? clip, float mainFadeTime, float auxiliaryFadeTime, Ease mainFadeEase, Ease auxiliaryFadeEase)
    {
        isFading = true;
        ResetFadeSequence();
        auxiliaryAudio.Volume = mainAudio.Volume;
        (mainAudio, auxiliaryAudio) = (auxiliaryAudio, mainAudio);
        Start(clip, volume: 0);
        crossFadeSeq = new Sequence()
            .Append(mainAudio.TweenVolume(soundVolume, mainFadeTime))
            .Join(auxiliaryAudio.TweenVolume(auxiliaryAudioVolume, auxiliaryFadeTime))
            .WithEase(auxiliaryFadeEase)
            .OnComplete(() => isFading = false);
    }

    public void DoFade(float time, Ease ease)
    {
        ResetFadeSequence();
        isFading = true;
        fadeSeq = new Sequence().Append(mainAudio.TweenVolume(soundVolume, time).WithEase(ease)).OnComplete(() => isFading = false);
    }

    public void ResetFadeSequence()
    {
        fadeSeq?.Kill();
        crossFadeSeq?.Kill();
        fadeSeq = crossFadeSeq = null;
    }

    public void Stop()
    {
        CancelFade();
        mainAudio.Stop();
        mainAudio.Volume = soundVolume;
    }

    public void Pause() => mainAudio.Pause();

    public void Resume() => mainAudio.Resume();

    public void StopAuxiliaryAudio()
    {
        auxiliaryAudio.Stop();
        auxiliaryAudio.Volume = 0;
    }

    protected override void OnCreated()
    {
        // A cross-fade swaps the two, so either may come to be the main one.
        foreach (var source in new[] { mainAudio, auxiliaryAudio })
        {
            source.IgnoreListenerPause = true;
            source.IgnoreListenerVolume = true;
            source.Loop = loop;
        }
    }

    private void Start(AudioClip? clip, float volume)
    {
        mainAudio.Clip = clip;
        mainAudio.Volume = volume;
        mainAudio.Play();
    }

    private void CancelFade()
    {
        ResetFadeSequence();
        isFading = false;
    }
}
