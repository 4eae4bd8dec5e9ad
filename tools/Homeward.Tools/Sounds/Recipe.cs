using Homeward.Tools.Sounds.Synthesis;

namespace Homeward.Tools.Sounds;

/// <summary>How one sound file is made.</summary>
/// <param name="Path">The path that the game loads it by.</param>
/// <param name="VolumeScale">What the game multiplies it by: the file is made that much quieter.</param>
internal sealed record Recipe(string Path, Loudness Loudness, double VolumeScale, Func<Sound, Sound> Build)
{
    /// <summary>A sound that is played by its name, always at a volume scale of 1.</summary>
    public static Recipe Effect(string name, Loudness loudness, Func<Sound, Sound> build) =>
        new($"Sounds/Effect/{name}", loudness, VolumeScale: 1, build);

    /// <summary>A sound that has an operation of its own in the sound manager.</summary>
    public static Recipe Cue(string name, Loudness loudness, double scale, Func<Sound, Sound> build) =>
        new($"Sounds/Cue/{name}", loudness, scale, build);

    public static Recipe Music(string name, Loudness loudness, double volume, Func<Sound, Sound> build) =>
        new($"Sounds/Music/{name}", loudness, volume, build);
}
