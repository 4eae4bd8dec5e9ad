using Homeward.Engine.Drawing.Rasters;

namespace Homeward.Engine.Tests.Drawing;

/// <summary>The cache is shared by every renderer of the process, so nothing else draws meanwhile.</summary>
[CollectionDefinition(nameof(RasterCacheTests), DisableParallelization = true)]
[Collection(nameof(RasterCacheTests))]
public sealed class RasterCacheTests : IDisposable
{
    // A screen so small that the cache keeps only its least budget: some six million pixels.
    private const long TinyScreen = 1;

    private readonly GameDriver game = GameDriver.Bare();
    private readonly Sprite sprite = Sprite.Load("Art/Kit/coin");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_rasters_that_a_frame_does_not_show_are_freed_before_it_makes_its_own()
    {
        // Two earlier screens' worth, made and shown in an earlier frame.
        var earlier = new[] { 20f, 21f }.Select(scale => RasterCache.Get(RasterKey.Plain(sprite, scale))).ToList();
        var pixels = earlier.Select(raster => raster.Image).ToList();
        RasterCache.EndFrame(TinyScreen);

        // The frame now recorded shows one of them and a new one, which is planned but not made yet.
        earlier[1].LastUsed = RasterCache.Frame;
        var shown = RasterCache.Get(RasterKey.Plain(sprite, 19));
        RasterCache.MakeRoom(TinyScreen);

        Assert.Equal((false, true, false), (earlier[0].IsReady, earlier[1].IsReady, shown.IsReady));
        Assert.Equal((0, true), (pixels[0].Handle, pixels[1].Handle != 0));
        Assert.Same(earlier[1], RasterCache.Find(RasterKey.Plain(sprite, 21)));
        Assert.Null(RasterCache.Find(RasterKey.Plain(sprite, 20)));
    }

    [Theory]
    [InlineData("Art/Board/board-8", 0.8f)]
    [InlineData("Art/Kit/panel-framed", 0.5f)]
    [InlineData("Art/Kit/coin", 0.3f)]
    public void A_raster_with_soft_edges_knows_the_opaque_part_inside_them(string art, float leastShare)
    {
        var raster = RasterCache.Get(RasterKey.Plain(Sprite.Load(art), 0.25f));
        using var pixels = raster.Image.PeekPixels();
        var (solid, colours) = (raster.Solid, pixels.GetPixelSpan<uint>().ToArray());
        var opaque = Enumerable.Range(solid.Top, solid.Height)
            .All(y => colours.AsSpan(y * pixels.Width + solid.Left, solid.Width).IndexOfAnyExceptInRange(0xFF000000, uint.MaxValue) < 0);

        Assert.False(raster.IsSolid);
        Assert.True(opaque, $"{solid} holds a pixel that is not opaque");
        Assert.InRange(solid.Width * solid.Height, leastShare * raster.Size.X * raster.Size.Y, raster.Size.X * raster.Size.Y);
    }
}
