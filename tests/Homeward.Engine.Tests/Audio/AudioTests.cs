/*
 * Plays clips through one AudioSource and compares the samples read from the mixer with the files
 * decoded by NVorbis. The rig moves the clock, while Listen takes samples as a device would, so
 * the tests that compare sound call Connect first, mostly through StartLoop. What is heard is
 * Latency samples late, so a comparison drops that many or shifts its index by them.
 */
using Homeward.Engine.Audio;
using Homeward.Engine.Tests.Tweening;
using NVorbis;

namespace Homeward.Engine.Tests.Audio;

/// <summary>The mixer, heard through the samples that it gives a device.</summary>
public sealed class AudioTests : IDisposable
{
    private const string Knock = "Sounds/Effect/Put_Success";
    private const string Fanfare = "Sounds/Effect/Win_Game";
    private const string ShortLoop = "Sounds/Music/ColorBomb";
    private const string StreamedLoop = "Sounds/Music/Level";

    // The limiter looks two milliseconds ahead, and the output is that much late.
    private const int Latency = AudioMixer.SampleRate / 500 * AudioMixer.Channels;
    /// <summary>
    /// The largest difference allowed for float arithmetic where a mixed sample is compared with
    /// the decoded one.
    /// </summary>
    private const float Rounding = 1e-4f;

    /// <summary>
    /// Initialisers run from top to bottom, so the rig is there before AudioMixer.Current is read.
    /// </summary>
    private readonly MotionRig rig = new();
    private readonly AudioSource source = new();
    private readonly AudioMixer mixer = AudioMixer.Current;

    public AudioTests() => rig.Node.Add(source);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void WithoutADeviceNothingIsMixedAndStateFollowsTheClock()
    {
        source.Clip = AudioClip.Load(ShortLoop);
        Assert.Equal(2, source.Clip!.Length);
        Assert.Null(AudioClip.Load("Sounds/Missing"));

        source.Play();
        rig.Run(1.5f);
        source.Pause();
        rig.Run(5);
        Assert.False(source.IsPlaying);
        source.Resume();
        rig.Run(0.4f);
        Assert.True(source.IsPlaying);
        // The clip is two seconds long and 1.5 + 0.4 = 1.9 of them have been played, as the pause
        // doesn't count. The next 0.2 seconds pass its end.
        Assert.Equal(0, Peak(Listen(0.1f)));

        rig.Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(["ColorBomb"], mixer.History);
    }

    [Theory]
    [InlineData(ShortLoop)]
    [InlineData(StreamedLoop)]
    public void ALoopRepeatsItsFileSampleForSample(string path)
    {
        var file = Decode(path);
        StartLoop(path);

        // Just over two lengths take the loop across its seam twice.
        var heard = Listen(source.Clip!.Length * 2.1f)[Latency..];

        Assert.InRange(heard.Select((sample, i) => Math.Abs(sample - file[i % file.Length])).Max(), 0, Rounding);
    }

    /// <summary>Short clips are decoded as they play, and must give exactly the 16-bit samples that were once decoded and kept.</summary>
    [Theory]
    [InlineData(ShortLoop, 0.005f)]
    [InlineData(ShortLoop, 0.1f)]
    public void A_short_loop_plays_exactly_the_samples_that_it_kept_when_decoded_whole(string path, float pieceSeconds)
    {
        var kept = Kept(path);
        StartLoop(path);

        var heard = new List<float>();
        while (heard.Count < kept.Length * 2.5f)
            heard.AddRange(Listen(pieceSeconds));

        // No tolerance here: each sample must be equal. Three copies are enough, as listening
        // stops at the first piece past two and a half.
        Assert.Equal(kept.Concat(kept).Concat(kept).Take(heard.Count - Latency), heard.Skip(Latency));
    }

    [Fact]
    public void OneShotsOverlapAtTheirScalesAndEnd()
    {
        mixer.Connect();
        var file = Decode(Knock);
        // Looping must not apply to one-shots. If it did, sound would go on after the file's end,
        // where the comparison below expects zeros.
        source.Loop = true;
        source.Volume = 0.5f;
        // With the volume of 0.5 the two shots add up to 0.5 × 0.5 + 0.5 × 1.5 = 1, so the sum
        // must equal the file itself.
        source.PlayOneShot(AudioClip.Load(Knock), 0.5f);
        source.PlayOneShot(AudioClip.Load(Knock), 1.5f);

        var heard = Listen(1)[Latency..];

        Assert.InRange(heard.Select((sample, i) => Math.Abs(sample - file.ElementAtOrDefault(i))).Max(), 0, Rounding);
    }

    [Fact]
    public void AVolumeScaleOfEightIsTurnedDownSmoothlyInsteadOfClipping()
    {
        mixer.Connect();
        var file = Decode(Fanfare);
        source.PlayOneShot(AudioClip.Load(Fanfare), 8);

        var heard = Listen(2)[Latency..];

        // Makes sure that the clip is loud enough, more than three times full scale, for the
        // limiter to have work to do.
        Assert.True(Peak(file) * 8 > 3);
        Assert.InRange(Peak(heard), 0.9f, 0.96f);

        // Clipping would show as a gain that jumps from one sample to the next.
        float Gain(int i) => heard[i] / (8 * file[i]);
        // Quiet samples are left out, because dividing by them would turn rounding errors into
        // large jumps of gain.
        var measurable = Enumerable.Range(1, heard.Length - 1).Where(i => Math.Min(Math.Abs(file[i]), Math.Abs(file[i - 1])) > 0.05f);
        Assert.InRange(measurable.Max(i => Math.Abs(Gain(i) - Gain(i - 1))), 0, 0.01f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("stop")]
    [InlineData("listener")]
    [InlineData("deactivate")]
    public void SilenceComesQuicklyButWithoutAClick(string how)
    {
        StartLoop(StreamedLoop);
        var before = Listen(0.1f);
        Action silence = how switch
        {
            "mute" => () => source.Mute = true,
            "pause" => source.Pause,
            "stop" => source.Stop,
            "listener" => () => mixer.ListenerVolume = 0,
            _ => () => rig.Node.SetActive(false),
        };

        silence();

        // The first Latency samples were mixed before the change. Just after them there must still
        // be some sound, no louder than before, which shows a fade and not a sudden cut.
        Assert.InRange(Peak(Listen(0.005f)[(Latency + 100)..]), 0.01f, Peak(before));
        // With the 5 milliseconds above, this gives the fade 20 in all before full silence is
        // demanded.
        Listen(0.015f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    [Fact]
    public void AMutedSourceKeepsItsPlaceInTheMusic()
    {
        var file = Decode(ShortLoop);
        source.Mute = true;
        StartLoop(ShortLoop);
        int passed = Listen(0.5f).Length;

        source.Mute = false;
        // This stretch only counts towards the position and isn't compared, which leaves time for
        // the sound to fade in.
        passed += Listen(0.1f).Length;

        // The source has moved on by every sample read, muted or not, so the file is compared from
        // there, less the delay of the output.
        Assert.InRange(Listen(0.1f).Select((sample, i) => Math.Abs(sample - file[passed + i - Latency])).Max(), 0, Rounding);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Decodes a whole file into interleaved samples, and fails if one read doesn't fill the array.
    /// </summary>
    private static float[] Decode(string path)
    {
        using var reader = new VorbisReader(Content.Find(path, ".ogg"));
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        return samples;
    }

    /// <summary>The samples of a clip as they were kept: decoded whole, rounded to 16 bits and as long as the file says.</summary>
    private static float[] Kept(string path)
    {
        using var reader = new VorbisReader(Content.Find(path, ".ogg"));
        var samples = new float[reader.TotalSamples * reader.Channels];
        int filled = 0;
        while (filled < samples.Length && reader.ReadSamples(samples.AsSpan(filled)) is > 0 and var count)
            filled += count;

        // Clamping comes first, since a sample beyond full scale would not fit into a short.
        return [.. samples.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue) / (float)short.MaxValue)];
    }

    private void StartLoop(string path)
    {
        mixer.Connect();
        source.Clip = AudioClip.Load(path);
        source.Loop = true;
        source.Play();
    }

    /// <summary>
    /// Reads the next stretch of output, so successive calls continue each other. The length is cut
    /// to whole frames before it is multiplied by the channels, so that no read ends inside a
    /// frame.
    /// </summary>
    private float[] Listen(float seconds)
    {
        mixer.Ready.Wait();
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Read(samples);
        return samples;
    }
}
