namespace Homeward.Engine.Audio;

/// <summary>The settings of one source, written by the main thread and read by the audio thread.</summary>
internal sealed class SourceSettings
{
    public volatile float Volume = 1;
    public volatile bool Mute;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool IgnoreListenerVolume;
    public volatile bool IgnoreListenerPause;

    /// <summary>Counts the stops: a voice that began before the latest one ends.</summary>
    public volatile int Stops;

    /// <summary>Counts the starts of the source's own clip: each replaces the one before, and leaves the one-shots alone.</summary>
    public volatile int Starts;
}
