namespace Homeward.Engine.Audio;

/// <summary>One playing of one clip. Made on the main thread, then owned by the audio thread.</summary>
internal sealed class Voice(Task<IClipReader> opening, int channels, SourceSettings source, float volumeScale, bool isOneShot)
{
    // Every change of level glides for ten milliseconds, because a step would click.
    private const int GlideFrames = AudioMixer.SampleRate / 100;

    private readonly int stops = source.Stops;
    private readonly int starts = source.Starts;
    private bool hasBegun;
    private float gain;
    private float targetGain;
    private int glideLeft;

    public bool IsOneShot => isOneShot;

    /// <summary>The clip's file, told of if it cannot be decoded.</summary>
    public string File { get; init; } = "";

    /// <summary>Set by the mixer when it has too many voices: this one fades out and ends.</summary>
    public bool IsDropped { get; set; }

    private bool IsStopped => IsDropped || stops != source.Stops || (!isOneShot && starts != source.Starts);

    /// <summary>Adds the next frames to the mix and returns false when the voice has ended.</summary>
    public bool MixInto(Span<Vector2> mix, Span<float> scratch, AudioMixer mixer)
    {
        bool isStopped = IsStopped;
        if (!opening.IsCompletedSuccessfully)
            return !opening.IsCompleted && !isStopped;

        bool isHeld = isStopped || source.Paused || (mixer.IsListenerPaused && !source.IgnoreListenerPause);
        float listener = source.IgnoreListenerVolume ? 1 : mixer.ListenerVolume;
        GlideTo(isHeld || source.Mute ? 0 : source.Volume * volumeScale * listener);
        if (isHeld && glideLeft == 0)
            return !isStopped;

        hasBegun = true;
        var samples = scratch[..(mix.Length * channels)];
        int count;
        try
        {
            count = Fill(samples);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A file that breaks off in a way that the decoder cannot pass ends the playing, on the audio thread, which must go on.
            Content.ReportUnreadable(File, error);
            return false;
        }

        Add(samples[..count], mix);
        return count == samples.Length;
    }

    private void GlideTo(float target)
    {
        if (!hasBegun)
            gain = target;
        else if (target != targetGain)
            glideLeft = GlideFrames;
        targetGain = target;
    }

    private int Fill(Span<float> samples)
    {
        var reader = opening.Result;
        int filled = 0;
        while (filled < samples.Length)
        {
            int count = reader.Read(samples[filled..]);
            if (count == 0 && source.Loop && !isOneShot)
            {
                reader.Rewind();
                count = reader.Read(samples[filled..]);
            }
            if (count == 0)
                break;
            filled += count;
        }
        return filled;
    }

    private void Add(ReadOnlySpan<float> samples, Span<Vector2> mix)
    {
        for (int frame = 0, i = 0; i < samples.Length; frame++, i += channels)
        {
            if (glideLeft > 0)
                gain += (targetGain - gain) / glideLeft--;
            mix[frame] += new Vector2(samples[i], samples[i + channels - 1]) * gain;
        }
    }
}
