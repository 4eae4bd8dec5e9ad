using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Homeward.Engine.Audio;

/// <summary>
/// Mixes all that one app plays. Until a host calls <see cref="Connect"/> nothing is decoded or mixed and the game runs silently.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int BlockFrames = 256;
    private const int MostVoices = 48;
    private const int HistoryLength = 1024;

    private readonly Dictionary<string, AudioClip?> clips = [];
    private readonly Queue<string> history = new();
    private readonly ConcurrentQueue<Voice> arriving = new();
    private volatile float listenerVolume = 1;
    private volatile bool isListenerPaused;
    private bool isConnected;

    // These belong to the audio thread.
    private readonly List<Voice> voices = [];
    private readonly float[] scratch = new float[BlockFrames * Channels];
    private readonly Limiter limiter = new();

    public static AudioMixer Current => Scope.Get<AudioMixer>();

    /// <summary>Scales every source that does not ignore it.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = value;
    }

    /// <summary>Holds the sound of every source that does not ignore it.</summary>
    public bool IsListenerPaused
    {
        get => isListenerPaused;
        set => isListenerPaused = value;
    }

    /// <summary>The names of the clips most recently started, oldest first, with or without a device.</summary>
    public IReadOnlyCollection<string> History => history;

    /// <summary>Completes when every clip started so far is ready to be heard.</summary>
    public Task Ready { get; private set; } = Task.CompletedTask;

    public void ClearHistory() => history.Clear();

    /// <summary>Tells the mixer that <see cref="Read"/> will be called from now on. Call it before the first frame.</summary>
    public void Connect()
    {
        isConnected = true;
        foreach (var clip in clips.Values)
            clip?.Prepare();
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples. It never waits, and may be called on any one thread.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        while (arriving.TryDequeue(out var voice))
            Admit(voice);

        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int start = 0; start < frames.Length; start += BlockFrames)
            Mix(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        limiter.Process(frames);
    }

    internal AudioClip? Load(string path)
    {
        if (clips.TryGetValue(path, out var clip))
            return clip;

        if (Content.Find(path, ".ogg") is { } file && ReadInfo(file) is { SampleRate: SampleRate, Channels: 1 or 2 } info)
            clip = new AudioClip(file, info);
        if (isConnected)
            clip?.Prepare();
        return clips[path] = clip;
    }

    internal void Start(AudioClip clip, SourceSettings source, float volumeScale, bool isOneShot)
    {
        if (history.Count == HistoryLength)
            history.Dequeue();
        history.Enqueue(clip.Name);
        if (!isConnected)
            return;

        var opening = clip.OpenAsync();
        // Playings of one clip share its reading, and need not be ready in the order they were started.
        Ready = Ready.IsCompleted ? opening : Task.WhenAll(Ready, opening);
        arriving.Enqueue(new Voice(opening, clip.Channels, source, volumeScale, isOneShot) { File = clip.File });
    }

    private static OggInfo? ReadInfo(string file)
    {
        try
        {
            return OggInfo.Read(file) ?? throw new InvalidDataException("The file is not Ogg Vorbis.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            Content.ReportUnreadable(file, error);
            return null;
        }
    }

    private void Admit(Voice voice)
    {
        if (voices.Count >= MostVoices && voices.Find(static other => other is { IsOneShot: true, IsDropped: false }) is { } oldest)
            oldest.IsDropped = true;
        voices.Add(voice);
    }

    private void Mix(Span<Vector2> block)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block, scratch, this))
                voices.RemoveAt(i);
        }
    }
}
