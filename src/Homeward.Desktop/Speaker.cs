/*
 * Plays the mixer's sound through an SDL stream on the default playback device. SDL calls Feed
 * whenever the stream wants data, and Feed finds the managed mixer through a GCHandle passed as
 * the callback's pointer. That handle must stay allocated for as long as the stream can call back.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Homeward.Engine.Audio;

namespace Homeward.Desktop;

/// <summary>The default sound device, fed from the running app's mixer on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024 * AudioMixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle mixer;

    private Speaker(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        AudioMixer.Current.Connect();
        IsPaused = false;
    }

    /// <summary>
    /// Starts as true because SDL opens the stream paused, so the constructor's false counts as a
    /// change and starts the sound. MainLoop sets this on each pass; only a change reaches SDL.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

            field = value;
        }
    } = true;

    /// <summary>None when there is no device; the game then runs silently.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var mixer = GCHandle.Alloc(AudioMixer.Current);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        if (stream is not null)
            return new Speaker(stream, mixer);

        // No Speaker took over the handle, so it is released here.
        mixer.Free();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and the handle can
        // be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Counts samples, rounded down to whole frames. With two channels, 8200 bytes are 1025
        // frames or 2050 samples, written as 2048 and then 2.
        for (var left = bytesWanted / (sizeof(float) * AudioMixer.Channels) * AudioMixer.Channels; left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
