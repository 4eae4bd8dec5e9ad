/*
 * Selects recipes by path, then renders them in parallel: Build fills a Sound, Mastering turns it
 * into 16-bit samples, and an oggenc process encodes those into a file under the content
 * directory. Run returns 0 on success, 2 for bad arguments or no match, and 1 if oggenc cannot be
 * started.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Homeward.Tools.Sounds.Recipes;
using Homeward.Tools.Sounds.Synthesis;

namespace Homeward.Tools.Sounds;

/// <summary>Renders the music and the sound effects from their recipes.</summary>
internal sealed class SoundsCommand : ICommand
{
    private const string Quality = "5";

    /// <summary>
    /// Paths should be distinct, since two recipes with one path would write the same file,
    /// possibly at once.
    /// </summary>
    private static readonly Recipe[] Recipes =
        [.. MusicScores.All, .. Countryside.All, .. BoardSounds.All, .. InterfaceSounds.All, .. RewardSounds.All, .. WordGameSounds.All];

    public string Name => "sounds";

    public string Usage => "CONTENT_DIR [FILTER]  render the sounds whose path contains FILTER, or all (needs oggenc)";

    public int Run(string[] args)
    {
        var chosen = Recipes.Where(recipe => args.Length < 2 || recipe.Path.Contains(args[1], StringComparison.OrdinalIgnoreCase)).ToList();
        if (args.Length is not (1 or 2) || chosen.Count == 0)
        {
            // An empty choice implies that a filter was given, so args[1] exists here; without
            // arguments every recipe is chosen and the usage is printed.
            Console.Error.WriteLine(chosen.Count == 0 ? $"No sound has '{args[1]}' in its path." : $"{Name} {Usage}");
            return 2;
        }

        try
        {
            Parallel.ForEach(chosen, recipe => Render(recipe, Path.Combine(args[0], recipe.Path + ".ogg")));
            return 0;
        }
        catch (AggregateException failure) when (failure.InnerException is Win32Exception)
        {
            Console.Error.WriteLine("oggenc could not be started. It comes with vorbis-tools.");
            return 1;
        }
    }

    private static void Render(Recipe recipe, string file)
    {
        short[] samples = Mastering.Finish(recipe.Build(new Sound()), recipe.Loudness, recipe.VolumeScale);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Encode(samples, file);
        Console.WriteLine($"{recipe.Path,-40} {samples.Length / 2.0 / Wave.Rate,7:F2} s");
    }

    private static void Encode(short[] samples, string file)
    {
        // A fixed serial number keeps an unchanged sound's file unchanged.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Wave.Rate}", "--serial=1", "--quality", Quality, "--output", file, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Closing the stream tells oggenc that the input has ended; without that, WaitForExit
        // would not return.
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {file}.");
    }
}
