/*
 * Renders every SVG directly inside a folder to a PNG of the same base name, replacing one that is
 * already there.
 */
using SkiaSharp;
using Svg.Skia;

namespace Homeward.Tools;

/// <summary>Renders the server's avatar drawings to the PNG files that it hands out.</summary>
internal sealed class AvatarsCommand : ICommand
{
    /// <summary>
    /// Relative to the working directory, so without an argument the command must run from the
    /// repository's root.
    /// </summary>
    private const string DefaultFolder = "src/Homeward.Server/Avatars";

    public string Name => "avatars";

    public string Usage => "[FOLDER]  render each avatar's SVG to a PNG beside it";

    public int Run(string[] args)
    {
        foreach (var drawing in Directory.EnumerateFiles(args.FirstOrDefault() ?? DefaultFolder, "*.svg"))
        {
            using var svg = new SKSvg();
            svg.Load(drawing);
            svg.Save(Path.ChangeExtension(drawing, ".png"), SKColors.Transparent);
        }
        return 0;
    }
}
