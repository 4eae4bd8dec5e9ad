namespace Homeward.Engine.Audio;

/// <summary>A packaged sound: an Ogg Vorbis file in mono or stereo at the mixer's sample rate.</summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this many seconds are read from their file at each playing; shorter ones once, and kept.</summary>
    private const float LongestKept = 6;

    private readonly string file;
    private readonly OggInfo info;
    private Task<byte[]>? reading;

    internal AudioClip(string file, OggInfo info)
    {
        this.file = file;
        this.info = info;
        Name = Path.GetFileNameWithoutExtension(file);
    }

    /// <summary>The last part of the load path.</summary>
    public string Name { get; }

    internal string File => file;

    /// <summary>In seconds.</summary>
    public float Length => (float)info.Frames / info.SampleRate;

    internal int Channels => info.Channels;

    private int SampleCount => info.Frames * info.Channels;

    /// <summary>The clip of a load path such as "Sounds/Effect/Bomb", or none when there is no such clip.</summary>
    public static AudioClip? Load(string path) => AudioMixer.Current.Load(path);

    /// <summary>Starts reading a short clip in the background, so that it is ready when it is played.</summary>
    internal void Prepare()
    {
        if (Length <= LongestKept)
            reading ??= Task.Run(() => System.IO.File.ReadAllBytes(file));
    }

    /// <summary>Opens the clip for one playing, off the main thread.</summary>
    internal async Task<IClipReader> OpenAsync()
    {
        Prepare();
        try
        {
            if (reading is null)
                return await Task.Run(OpenStream).ConfigureAwait(false);

            return new DecodedClipReader(await reading.ConfigureAwait(false), SampleCount);
        }
        catch (Exception error)
        {
            // The playing is silent; the file is told of once, not at each playing.
            Content.ReportUnreadable(file, error);
            throw;
        }
    }

    private StreamedClipReader OpenStream() => new(System.IO.File.ReadAllBytes(file), SampleCount);
}
