using Homeward.Engine.Tweening;
using SkiaSharp;

namespace Homeward.Engine.Tests.Drawing;

/// <summary>Drawing on the processor, compared with whole frames and with Skia.</summary>
public sealed class PixelTargetTests : IDisposable
{
    // Not the screen's shape, nor a multiple of the tiles or of eight pixels.
    private const int Width = 283;
    private const int Height = 481;

    private readonly GameDriver game = GameDriver.Bare();
    private readonly SKBitmap pixels = new(Width, Height);
    private readonly Renderer renderer = new();
    private readonly PixelTarget target;
    private readonly Node window;
    private readonly Image coin;
    private readonly Label label;

    public PixelTargetTests()
    {
        target = new PixelTarget(pixels.GetPixels(), Width, Height, pixels.RowBytes, threads: 3);
        coin = new Image(Sprite.Load("Art/Kit/coin"));
        label = new Label("12") { FontSize = 200 };
        window = new Node().Sized(700, 900).With(new Mask()).With(new Node().Sized(800, 800).With(coin), new Node().With(label));
        Stage.Add(new Node().Sized(Screen.Size).With(new Image { Color = Color.Hex(0x305070) }).With(window));
    }

    public void Dispose()
    {
        target.Dispose();
        pixels.Dispose();
        game.Dispose();
    }

    [Fact]
    public void DrawingOnlyWhatChangedGivesTheWholePicture()
    {
        Action[] changes =
        [
            () => coin.Node.LocalPosition = new Vector2(130, -300),
            () => coin.Color = Color.Hex(0xFF8080),
            () => coin.Alpha = 0.5f,
            () => label.Text = "13",
            () => coin.Node.SiblingIndex = 1,
            () => window.Size = new Vector2(300, 500),
            () => window.Require<Mask>().CornerRadius = 120,
            () => coin.FillAmount = 0.9f,
            () => coin.FillAmount = 0.2f,
            () => window.Rotation = 30,
            () => window.SetActive(false),
        ];
        renderer.Draw(target, isStill: true);

        foreach (var change in changes)
        {
            var before = pixels.Pixels;
            change();
            renderer.Draw(target, isStill: true);
            var patched = pixels.Pixels;
            Assert.InRange(target.Changed.Height, 1, Height - 1);
            AssertShownWhole(target.ChangedParts, before, patched);

            renderer.Draw(target, isStill: true);
            Assert.True(target.Changed.IsEmpty);

            pixels.Erase(SKColors.Magenta);
            target.Invalidate();
            renderer.Draw(target, isStill: true);
            Assert.Equal(0, Differing(patched, pixels.Pixels));
        }
    }

    [Fact]
    public void TwoThingsFarApartAreShownWithoutWhatLiesBetween()
    {
        var far = new Node().Sized(120, 120).With(new Image(Sprite.Load("Art/Kit/coin")));
        Stage.Add(far);
        (window.Size, coin.Node.Size, far.LocalPosition) = (new Vector2(200, 200), new Vector2(120, 120), new Vector2(-400, 800));
        renderer.Draw(target, isStill: true);
        var before = pixels.Pixels;

        (coin.Node.LocalPosition, far.LocalPosition) = (new Vector2(30, 0), new Vector2(-370, 800));
        renderer.Draw(target, isStill: true);

        AssertShownWhole(target.ChangedParts, before, pixels.Pixels);
        Assert.InRange(target.ChangedParts.Sum(part => part.Width * part.Height), 1, target.Changed.Width * target.Changed.Height / 2);
    }

    [Theory]
    [InlineData(0, 25, 0xFFFFFF, 1)]
    [InlineData(0, -90, 0xFF8040, 0.6f)]
    [InlineData(0, 0, 0xFFFFFF, 0.7f)]
    [InlineData(35, -35, 0xFFFFFF, 1)]
    [InlineData(90, 10, 0x40FF80, 1)]
    public void TheProcessorDrawsWhatSkiaDraws(float maskTurn, float coinTurn, int tint, float alpha)
    {
        (window.Rotation, coin.Node.Rotation) = (maskTurn, coinTurn);
        coin.Color = Color.Hex(tint).WithAlpha(alpha);
        using var reference = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(reference);

        renderer.Draw(target, isStill: true);
        renderer.Draw(canvas, Width, Height, isStill: true);

        // The two smooth a slanted edge a little differently.
        Assert.InRange(Differing(reference.Pixels, pixels.Pixels), 0, maskTurn == 0 ? 0 : 400);
    }

    [Fact]
    public void AShakenLayerIsDrawnWhereverItIsAndComesBackToRest()
    {
        // At rest, once the rasters of its sizes have been made in the background.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(5))
        {
            renderer.Draw(target);
            if (target.Changed.IsEmpty && clock.Elapsed > TimeSpan.FromSeconds(0.5))
                break;
        }

        var rest = pixels.Pixels;
        window.TweenShakePosition(new Vector2(12), duration: 1);

        var shakenFrames = 0;
        for (var frame = 0; frame < Clock.StepsPerSecond + 5; frame++)
        {
            game.Step();
            renderer.Draw(target);
            var patched = pixels.Pixels;
            shakenFrames += Differing(rest, patched) > 0 ? 1 : 0;

            pixels.Erase(SKColors.Magenta);
            target.Invalidate();
            renderer.Draw(target);
            Assert.Equal(0, Differing(patched, pixels.Pixels));
        }

        Assert.InRange(shakenFrames, Clock.StepsPerSecond * 3 / 4, Clock.StepsPerSecond);
        Assert.Equal(0, Differing(rest, pixels.Pixels));
    }

    /// <summary>
    /// A fold turning over an upright page changes the picture only along its edges, and only the tiles there are drawn again and shown:
    /// not the whole rectangle around the fold, nor every tile of the page.
    /// </summary>
    [Fact]
    public void AFoldTurningOverAPageRedrawsOnlyAlongItsEdges()
    {
        var page = new Node().Sized(760, 1100).With(new Image(Sprite.Load("Art/Pictures/page")));
        var fold = new Node().Sized(500, 1600).With(new Mask()).With(page);
        Stage.Add(fold);
        (fold.Rotation, page.Rotation) = (25, -25);
        renderer.Draw(target, isStill: true);
        var before = pixels.Pixels;

        (fold.Rotation, page.Rotation) = (26, -26);
        renderer.Draw(target, isStill: true);
        var patched = pixels.Pixels;

        AssertShownWhole(target.ChangedParts, before, patched);
        var pageArea = (int)(760 * 1100 * MathF.Pow(Width / (float)Screen.Width, 2));
        Assert.InRange(target.ChangedParts.Sum(part => part.Width * part.Height), 1, pageArea / 2);

        pixels.Erase(SKColors.Magenta);
        target.Invalidate();
        renderer.Draw(target, isStill: true);
        Assert.Equal(0, Differing(patched, pixels.Pixels));
    }

    /// <summary>Only what an opaque mark wholly covers is left undrawn beneath it; the coin moves under the panel to be drawn again.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.6f, 0)]
    [InlineData(1, 150)]
    public void APanelHidesOnlyWhatItCoversWholly(float alpha, float cornerRadius)
    {
        // Its edges lie across tiles, not on their borders.
        var panel = new Node().Sized(610, 470).With(new Mask { CornerRadius = cornerRadius })
            .With(new Node().Sized(900, 900).With(new Image { Color = Color.Hex(0xE0C090).WithAlpha(alpha) }));
        panel.LocalPosition = new Vector2(35, 20);
        Stage.Add(panel);
        coin.Alpha = 1;
        renderer.Draw(target, isStill: true);
        coin.Node.LocalPosition = new Vector2(60, -40);
        renderer.Draw(target, isStill: true);

        using var reference = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(reference);
        renderer.Draw(canvas, Width, Height, isStill: true);

        // The two smooth a curve a little differently; the corners hold some 300 pixels of coin each.
        Assert.InRange(Differing(reference.Pixels, pixels.Pixels), 0, cornerRadius > 0 ? 40 : 0);
    }

    /// <summary>
    /// A turning opaque page, or one under a turned mask, hides only what lies wholly inside its edges: along them it is smoothed, and
    /// what is beneath shows through. Compared with the same page a trifle translucent, which hides nothing, on a picture wiped first.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(0, -20)]
    [InlineData(-12, 40)]
    public void ATurningPageHidesOnlyWhatItCoversWholly(float pageTurn, float maskTurn)
    {
        var page = new Image(Sprite.Load("Art/Pictures/page"));
        var fold = new Node().Sized(560, 760).With(new Mask()).With(new Node().Sized(620, 900).With(page));
        Stage.Add(fold);
        (page.Node.Rotation, fold.Rotation, coin.Node.LocalPosition) = (pageTurn - maskTurn, maskTurn, new Vector2(60, -40));

        // Drawn as a moving picture, from the upright raster: at rest it would be copied from one turned with transparent corners.
        SKColor[] DrawnWhole(float alpha)
        {
            page.Alpha = alpha;
            pixels.Erase(SKColors.Magenta);
            target.Invalidate();
            renderer.Draw(target);
            return pixels.Pixels;
        }

        Assert.Equal(0, Differing(DrawnWhole(0.99f), DrawnWhole(1)));
    }

    /// <summary>A board's frame is soft and its inside opaque: the coin passes under both, and only the inside hides it.</summary>
    [Fact]
    public void ABoardHidesOnlyWhatItsOpaqueInsideCovers()
    {
        var board = new Node().Sized(640, 640).With(new Image(Sprite.Load("Art/Board/board-8")));
        board.LocalPosition = new Vector2(35, 20);
        Stage.Add(board);
        (coin.Alpha, coin.Node.Size) = (1, new Vector2(300, 300));
        renderer.Draw(target, isStill: true);
        using var reference = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(reference);
        foreach (var place in (Vector2[])[new(60, -40), new(310, 290), new(-280, 0), new(35, 20)])
        {
            coin.Node.LocalPosition = place;
            renderer.Draw(target, isStill: true);
            renderer.Draw(canvas, Width, Height, isStill: true);
            Assert.Equal(0, Differing(reference.Pixels, pixels.Pixels));
        }
    }

    [Theory]
    [InlineData("Art/Kit/coin", 25, 1)]
    [InlineData("Art/Board/wall", -2, 1)]
    [InlineData("Art/Kit/coin", 150, -1)]
    public void An_image_at_rest_at_an_angle_is_copied_from_a_turned_raster_that_looks_the_same(string art, float turn, float flip)
    {
        coin.Sprite = Sprite.Load(art);
        renderer.Draw(target, isStill: true);
        (coin.Node.Rotation, coin.Node.Scale) = (turn, new Vector2(flip, 1));
        renderer.Draw(target, isStill: false);
        var resampled = pixels.Pixels;

        // The turned raster is ordered once the image has kept still for a few frames, and is made in the background.
        var isSwitched = false;
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !isSwitched && clock.Elapsed < TimeSpan.FromSeconds(20); Thread.Sleep(5))
        {
            renderer.Draw(target, isStill: false);
            isSwitched = !target.Changed.IsEmpty;
        }

        renderer.Draw(target, isStill: false);
        Assert.True(isSwitched && target.Changed.IsEmpty);
        Assert.InRange(Differing(resampled, pixels.Pixels), 0, 40);
    }

    /// <summary>The window system shows only the parts: every pixel that changed must be in one, and none in two.</summary>
    private static void AssertShownWhole(IReadOnlyList<SKRectI> parts, SKColor[] before, SKColor[] after)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
                Assert.False(parts[i].IntersectsWith(parts[j]), $"{parts[i]} overlaps {parts[j]}");
        }

        var unshown = Enumerable.Range(0, Width * Height)
            .Count(i => before[i] != after[i] && !parts.Any(part => part.Contains(i % Width, i / Width)));
        Assert.Equal(0, unshown);
    }

    private static int Differing(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue) > 24);
}
