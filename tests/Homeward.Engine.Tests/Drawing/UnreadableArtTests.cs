/*
 * Writes SVG files into a temporary folder, reads them through Sprite.Read and listens to
 * Content.Unreadable for what is reported. One test damages the text and expects a single report
 * and transparent frames; the other keeps it whole and expects its colour and no report. The event
 * is static and outlives a test, so each listener is removed in a finally block and counts only
 * its own file.
 */
using SkiaSharp;

namespace Homeward.Engine.Tests.Drawing;

/// <summary>Art damaged after the start's check is told of once, however many frames show it, and draws nothing.</summary>
public sealed class UnreadableArtTests : IDisposable
{
    private const string Whole =
        """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="#c03020"/></svg>""";

    private readonly string folder = Directory.CreateTempSubdirectory("homeward-art-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("cut in half", 40, 20)]
    [InlineData("empty", 1, 1)]
    [InlineData("cut inside its size", 1, 1)]
    public void ArtThatCannotBeReadIsToldOfOnceAndDrawsNothing(string damage, float width, float height)
    {
        var file = Path.Join(folder, "plate.svg");
        // Whole has 114 characters. The half cut keeps 67 and ends in "<rec", after the svg tag
        // has closed, so the size of 40 by 20 can still be read. The cut at 55 ends in "heig",
        // inside that tag, and the size falls back to 1 by 1, as for an empty file.
        File.WriteAllText(file, damage switch
        {
            "cut in half" => Whole[..(Whole.Length / 2 + 10)],
            "cut inside its size" => Whole[..55],
            _ => "",
        });
        var told = new List<string>();
        void Listen(string name, string line)
        {
            if (name == file)
                told.Add(line);
        }

        Content.Unreadable += Listen;
        List<SKBitmap> frames;
        try
        {
            var sprite = Sprite.Read(file);
            // With the read above this makes six reads of one file, against the single report
            // expected below.
            frames = [.. Enumerable.Range(0, 5).Select(_ => SKBitmap.Decode(Sprite.Read(file).EncodePng()))];
            Assert.Equal(new Vector2(width, height), sprite.Size);
        }
        finally
        {
            Content.Unreadable -= Listen;
        }

        var line = Assert.Single(told);
        Assert.StartsWith($"error: the game's file {file} cannot be read (", line);
        Assert.All(frames, frame => Assert.All(frame.Pixels, pixel => Assert.Equal(0, pixel.Alpha)));
    }

    [Fact]
    public void WholeArtIsToldOfNeverAndDrawn()
    {
        var file = Path.Join(folder, "whole.svg");
        File.WriteAllText(file, Whole);
        var told = 0;
        void Listen(string name, string line) => told += name == file ? 1 : 0;

        Content.Unreadable += Listen;
        SKBitmap frame;
        try
        {
            frame = SKBitmap.Decode(Sprite.Read(file).EncodePng());
        }
        finally
        {
            Content.Unreadable -= Listen;
        }

        Assert.Equal(0, told);
        // The point (20, 10) is the middle of the rectangle, away from any blended edge.
        Assert.Equal(new SKColor(0xC0, 0x30, 0x20), frame.GetPixel(20, 10));
    }
}
