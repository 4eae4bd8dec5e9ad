namespace Homeward.Game.Shell.Audio;

/// <summary>Where the packaged sounds are.</summary>
internal static class SoundPaths
{
    public const string Root = "Sounds/";

    public static string Effect(string name) => $"{Root}Effect/{name}";

    public static string Music(string name) => $"{Root}Music/{name}";

    /// <summary>The clips behind the operations of <see cref="SoundManager"/>.</summary>
    public static string Cue(string name) => $"{Root}Cue/{name}";
}
