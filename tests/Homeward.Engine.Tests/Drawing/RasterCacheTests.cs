using System.Globalization;
using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;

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

    [Fact]
    public void A_label_not_shown_for_longest_lets_its_text_go_and_draws_it_again_when_shown()
    {
        var label = new Label("Homeward 1234") { FontSize = 90, OutlineWidth = 4, Color = Color.Hex(0xFFE0A0) };
        var holder = new Node().Sized(900, 200).With(label);
        Stage.Add(new Node().Sized(Screen.Size).With(new Image { Color = Color.Hex(0x305070) }).With(holder));
        var shown = Pixels(game.Capture());

        // Hidden while the screens after it need all of the budget.
        holder.SetActive(false);
        game.Capture().Dispose();
        var later = new[] { 20f, 21f }.Select(scale => RasterCache.Get(RasterKey.Plain(sprite, scale))).ToList();
        later.ForEach(raster => _ = raster.Image);
        RasterCache.EndFrame(TinyScreen);
        var letGo = !label.HasPixels;

        holder.SetActive(true);
        Assert.True(letGo, "the hidden label kept its text");
        Assert.Equal(shown, Pixels(game.Capture()));
        Assert.True(label.HasPixels);
    }

    [Fact]
    public void An_image_at_rest_at_an_angle_is_drawn_from_its_turned_raster_alone()
    {
        using var screen = new QuarterScreen();
        screen.Add(new Image(sprite));
        var upright = screen.DrawUntilTurned(UprightKey(isGrey: false));
        var (shown, lastUsed) = (screen.Pixels, upright.LastUsed);

        // As the cache lets go of what no frame shows.
        RasterCache.TakeOut(UprightKey(isGrey: false)).Release(atOnce: true);
        var changes = 0;
        for (var frame = 0; frame < 10; frame++, Thread.Sleep(5))
            changes += screen.Draw() ? 1 : 0;

        Assert.Equal((lastUsed, null, 0), (upright.LastUsed, RasterCache.Find(UprightKey(isGrey: false)), changes));
        Assert.Equal(shown, screen.Pixels);
    }

    [Fact]
    public void An_image_at_an_angle_that_takes_back_its_earlier_look_at_rest_keeps_it_when_it_moves()
    {
        using var screen = new QuarterScreen();
        var image = screen.Add(new Image(sprite));
        screen.DrawUntilTurned(UprightKey(isGrey: false));
        image.IsGrey = true;
        screen.DrawUntilTurned(UprightKey(isGrey: true));

        // Back in colour, from the turned pixels that are still there, then moved.
        image.IsGrey = false;
        for (var frame = 0; frame < 6; frame++)
            screen.Draw();
        image.Node.Rotation += 1;
        screen.Draw();

        var centre = screen.Pixels[(QuarterScreen.Height / 2 * QuarterScreen.Width) + (QuarterScreen.Width / 2)];
        Assert.True(centre.Red - centre.Blue > 60, $"the coin moved in grey: {centre}");
    }

    [Fact]
    public void The_pages_of_dropped_rasters_go_back_to_the_system()
    {
        // Rasters of some 100 KB, below the size that has blocks of its own, so that they lie in the middle of the C library's heaps;
        // every tenth is kept, so that what is freed around it cannot simply be cut from a heap's end.
        const int count = 300;
        var key = RasterKey.Plain(sprite, MathF.Sqrt(100_000 / 4f) / sprite.Size.X);
        var before = AnonymousMegabytes();
        var rasters = Enumerable.Range(0, count).Select(i => Rasteriser.Plan(key with { Tint = new SKColor((byte)i, (byte)(i / 256), 255) }))
            .ToList();
        rasters.ForEach(raster => _ = raster.Image);
        var made = AnonymousMegabytes() - before;

        // Freed at once, as the cache frees what the next frame does not show.
        foreach (var raster in rasters.Where((_, i) => i % 10 != 0))
            raster.Release(atOnce: true);

        var trims = NativeHeap.Trims;
        for (var wait = 0; wait < 100 && NativeHeap.Trims == trims; wait++)
        {
            // At most one trim a second.
            NativeHeap.TrimSoon();
            Thread.Sleep(100);
        }

        Assert.True(made > count * 0.1 * 0.8, $"the rasters took {made:0.0} MB");
        Assert.InRange(AnonymousMegabytes() - before, double.MinValue, made / 3);
        GC.KeepAlive(rasters);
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

    /// <summary>The image is 400 units across, 100 pixels on this screen.</summary>
    private RasterKey UprightKey(bool isGrey) => RasterKey.For(sprite, new Vector2(100), 0, Color.White, isGrey);

    /// <summary>A screen at a quarter of the size, drawn as the window draws its frames, with an image at rest at an angle on it.</summary>
    private sealed class QuarterScreen : IDisposable
    {
        public const int Width = 270;
        public const int Height = 480;

        private readonly SKBitmap bitmap = new(Width, Height);
        private readonly PixelTarget target;
        private readonly Renderer renderer = new();

        public QuarterScreen() => target = new PixelTarget(bitmap.GetPixels(), Width, Height, bitmap.RowBytes, threads: 1);

        public SKColor[] Pixels => bitmap.Pixels;

        public T Add<T>(T image) where T : Image
        {
            Stage.Add(new Node().Sized(Screen.Size).With(new Image { Color = Color.Hex(0x305070) })
                .With(new Node().Sized(400, 400).Rotated(25).With(image)));
            return image;
        }

        /// <summary>Whether the frame changed anything.</summary>
        public bool Draw()
        {
            renderer.Draw(target);
            return !target.Changed.IsEmpty;
        }

        /// <summary>
        /// The turned raster is made in the background once the image has kept still for a few frames; from then on the frames leave
        /// the upright one unused.
        /// </summary>
        public Raster DrawUntilTurned(RasterKey uprightKey)
        {
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(5))
            {
                Draw();
                if (RasterCache.Find(uprightKey) is { } upright && upright.LastUsed < RasterCache.Frame - 1)
                    return upright;
            }

            Assert.Fail("every frame used the upright raster");
            return null!;
        }

        public void Dispose()
        {
            target.Dispose();
            bitmap.Dispose();
        }
    }

    private static byte[] Pixels(SKImage image)
    {
        using (image)
        using (var pixels = image.PeekPixels())
            return pixels.GetPixelSpan().ToArray();
    }

    private static double AnonymousMegabytes() => double.Parse(
        File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))[8..^3],
        CultureInfo.InvariantCulture) / 1024;
}
