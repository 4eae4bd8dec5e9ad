/*
 * Builds small scenes on the stage of a bare game and checks them by the colour of single pixels,
 * by the measures a Label reports, or by bitmaps encoded and decoded again. Most scenes are made
 * of Box nodes as large as the screen, so that the colour at a point tells which one lies on top.
 * PixelAt captures a new frame on each call, so a test can change the scene and look again. Its
 * points count from the middle of the screen with Y upwards, as node positions do.
 */
using System.Globalization;
using SkiaSharp;

namespace Homeward.Engine.Tests.Drawing;

/// <summary>Sorting, masks, fades and text, seen in the pixels of a frame.</summary>
public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LayerBeatsOrderWhichBeatsTheTree()
    {
        // All the boxes cover the screen. Red wins at first by its UI layer, in spite of its order
        // of -5.
        Stage.Add(Box(Red).With(new Canvas(SortingLayer.UI, -5)).Bind(out Canvas upper));
        Stage.Add(Box(Color.White).With(Box(Green).With(new Canvas(SortingLayer.Default, 9)).Bind(out Canvas nested)));
        Stage.Add(Box(Blue));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        // Within one layer the order decides, and green's 9 beats red's -5 and the blue box that
        // has no canvas.
        upper.Layer = SortingLayer.Default;
        Assert.Equal(SKColors.Lime, PixelAt(0, 0));

        // Green now sorts with its white parent, so the blue box, added later, covers both.
        nested.OverrideSorting = false;
        Assert.Equal(SKColors.Blue, PixelAt(0, 0));
    }

    [Theory]
    [InlineData(SortingLayer.Loading, int.MinValue, SortingLayer.UI, int.MaxValue)]
    [InlineData(SortingLayer.UI, int.MinValue, SortingLayer.Default, int.MaxValue)]
    [InlineData(SortingLayer.Default, int.MaxValue, SortingLayer.Default, int.MinValue)]
    [InlineData(SortingLayer.Default, 0, SortingLayer.Default, -1)]
    public void TheHigherLayerOrOrderIsOnTopWhateverTheTreeSays(SortingLayer upper, int upperOrder, SortingLayer lower, int lowerOrder)
    {
        // Red is added first, so by the tree alone blue would cover it.
        Stage.Add(Box(Red).With(new Canvas(upper, upperOrder)));
        Stage.Add(Box(Blue).With(new Canvas(lower, lowerOrder)));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Fact]
    public void MasksNestAndRotateForTheEyeAndThePointer()
    {
        Stage.Add(Box(Blue));
        // Turned by 45 degrees, the square is a diamond whose corners reach 200 × √2, about 283,
        // along each axis. The outer mask cuts it at 200 above and below. So (250, 0) is inside,
        // (180, 180) would be inside only without the turn, and (0, 250) is cut by the outer mask
        // alone.
        var inner = new Node().Sized(400, 400).Rotated(45).With(new Mask()).With(Box(Red).With(new HitArea()));
        Stage.Add(new Node().Sized(2000, 400).With(new Mask()).With(inner));
        // Added after the masked nodes and outside their tree, this box shows that a mask ends
        // with its own children.
        Stage.Add(Box(Green).Sized(50, 50).At(400, 600));

        foreach (var (x, y, isInside) in new[] { (250, 0, true), (180, 180, false), (0, 250, false) })
        {
            Assert.Equal(isInside ? SKColors.Red : SKColors.Blue, PixelAt(x, y));
            // The pointer counts from a corner of the screen and not from the middle, so half the
            // screen is added.
            Assert.Equal(isInside, Pointer.HitTest(new Vector2(x, y) + Screen.Size / 2) is not null);
        }

        Assert.Equal(SKColors.Lime, PixelAt(400, 600));
    }

    [Fact]
    public void GroupsFadeAndFillsCut()
    {
        Stage.Add(Box(Color.Black));
        Stage.Add(new Node().With(new AlphaGroup { Alpha = 0.5f }).With(Box(Red).Configure<Image>(image => image.FillAmount = 0.5f)));

        // Half of 255 over black is about 127. The fill keeps the left half, so the point on the
        // right stays black.
        Assert.InRange(PixelAt(-100, 0).Red, 126, 129);
        Assert.Equal(SKColors.Black, PixelAt(100, 0));
    }

    [Fact]
    public void TextWrapsThenShrinksToItsBox()
    {
        var label = Stage.Add(new Node().Sized(300, 120)).Add(new Label("Going home") { FontSize = 60 });
        var twoLines = label.Node.Size = new Vector2(200, 140);
        // This box is narrow but high enough for two lines, so the text wraps and keeps its full
        // size.
        Assert.Equal(60, label.ShownFontSize);
        Assert.InRange(label.TextSize.Y, 140, 150);

        // Two lines of size 60 can't fit into a height of 60, so now the font has to shrink.
        label.Node.Size = twoLines with { Y = 60 };
        Assert.InRange(label.ShownFontSize, 30, 45);
        Assert.InRange(label.TextSize.X, 180, 200);
    }

    [Fact]
    public void EvenLinesShareOutTheWordsWithoutAnotherLine()
    {
        var label = Stage.Add(new Node()).Add(new Label("home home home home"));
        var twoWords = Stage.Add(new Node()).Add(new Label("home home")).TextSize.X;
        // Ten units less than all four words need pushes the last word to a second line, which
        // leaves three words above one.
        label.Node.Size = new Vector2(label.TextSize.X - 10, 0);
        var ragged = label.TextSize;

        label.EvenLines = true;

        // A first line much wider than two words proves that the break was uneven before. Evened
        // out, the lines hold two words each, and the height stays the same.
        Assert.True(ragged.X > twoWords + 50);
        Assert.Equal(twoWords, label.TextSize.X, 0.1f);
        Assert.Equal(ragged.Y, label.TextSize.Y);
    }

    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("Wolfeschlegelsteinhausen", "Wolfeschlege…")]
    [InlineData("Anna Wolfeschlegelsteinhausen", "Anna Wolfesc…")]
    public void TextWithALeastSizeIsCutWithAnEllipsisWhereItCannotShrink(string text, string shown)
    {
        // The font size equals the least size, so the label can't shrink and has to cut. Text
        // keeps the full string, and only ShownText is shortened.
        var label = Stage.Add(new Node().Sized(260, 40)).Add(new Label(text) { FontSize = 34, LeastSize = 34 });

        Assert.Equal((shown, text, 34), (label.ShownText, label.Text, label.ShownFontSize));
        Assert.InRange(label.TextSize.X, 0, 260);
    }

    [Theory]
    [InlineData("Rene\u0301e ")]
    [InlineData("A\U0001F3E1A\U0001F3E1")]
    [InlineData("Zoe\u0308\u0301")]
    [InlineData("\U0001F1E9\U0001F1EA\U0001F1EB\U0001F1F7")]
    [InlineData("\u1100\u1161\u11A8\u1102\u1161")]
    public void TextIsCutOnlyBetweenGraphemes(string word)
    {
        // Four copies are too long for each width tried below, from 80 to 200 in steps of 20.
        var text = string.Concat(Enumerable.Repeat(word, 4));
        // Wherever the cut falls, it falls where a grapheme starts: no accent is parted from its letter, no surrogate pair is
        // split and no syllable or flag is broken up.
        foreach (var width in Enumerable.Range(4, 7).Select(steps => steps * 20f))
        {
            var shown = Stage.Add(new Node().Sized(width, 40)).Add(new Label(text) { FontSize = 34, LeastSize = 34 }).ShownText;
            var kept = shown.TrimEnd('…');
            // If nothing was trimmed there was no ellipsis, and the checks below would prove
            // nothing about a cut.
            Assert.NotEqual(shown, kept);
            Assert.StartsWith(kept, text, StringComparison.Ordinal);
            // The indexes are those where a grapheme starts, so the kept length must be one of
            // them.
            Assert.Contains(kept.Length, StringInfo.ParseCombiningCharacters(text));
        }
    }

    [Fact]
    public void TextWithALeastSizeShrinksAsFarAsThatFirst()
    {
        var label = Stage.Add(new Node().Sized(260, 60)).Add(new Label("Wolfeschlegel") { FontSize = 44, LeastSize = 34 });
        Assert.Equal("Wolfeschlegel", label.ShownText);
        Assert.InRange(label.ShownFontSize, 34, 43);

        // This name would need a size below 34, so the font stops near its least size and the rest
        // is cut.
        label.Text = "Wolfeschlegelsteinhausen";
        Assert.InRange(label.ShownFontSize, 34, 35);
        Assert.EndsWith("…", label.ShownText, StringComparison.Ordinal);
    }

    /// <summary>
    /// An unknown colour, a closing tag without its opening one and a lone "&lt;" stay in the text
    /// as they are, and with RichText off so do valid tags.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#f00>b</color><size=9>c</size>", true, "abc")]
    [InlineData("1 < 2 <color=nope>x</b>", true, "1 < 2 <color=nope>x</b>")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    public void OnlyWellFormedTagsOfRichTextAreRead(string text, bool isRich, string shown) =>
        Assert.Equal(shown, Stage.Add(new Node()).Add(new Label(text) { RichText = isRich }).PlainText);

    [Fact]
    public void AFrameIsSavedAsAPngOfTheAskedShare()
    {
        Stage.Add(Box(Red).Sized(540, 960));
        var file = Path.Join(game.DataFolder, "frame.png");

        game.SaveFrame(file, 0.25f);

        using var bitmap = SKBitmap.Decode(file);
        // A quarter of the screen's 1080 by 1920. The box covers the middle half each way, so the
        // centre is red and the corner is not.
        Assert.Equal((270, 480), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(135, 240));
        Assert.NotEqual(SKColors.Red, bitmap.GetPixel(10, 10));
    }

    [Fact]
    public void EveryPackagedSpriteDrawsSomething() => Assert.All(Sprite.PackagedPaths(), path =>
    {
        var sprite = Sprite.Load(path);
        // The scale makes the longer side 48 pixels, whatever the sprite's own size.
        using var bitmap = SKBitmap.Decode(sprite.EncodePng(48 / Math.Max(sprite.Size.X, sprite.Size.Y)));
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    });

    [Fact]
    public void OnlyAWholeBitmapDecodes()
    {
        var png = Sprite.Load("Art/App/icon").EncodePng();

        Assert.Equal(new Vector2(128), Sprite.FromBytes(png)?.Size);
        // Half a file must give null and not a partly drawn picture, and so must no bytes at all.
        Assert.Null(Sprite.FromBytes(png[..(png.Length / 2)]));
        Assert.Null(Sprite.FromBytes([]));
    }

    [Fact]
    public void ANineSliceStretchesOnlyItsMiddleAndGreyKeepsNoHue()
    {
        var sprite = Sprite.Load("Art/Kit/button-wood");
        var native = Stage.Add(new Node().At(0, 500)).Add(new Image(sprite));
        var sliced = Stage.Add(new Node().Sized(sprite.Size * new Vector2(3, 1))).Add(new Image(sprite));
        // Without slicing the ends are stretched with the rest, so this row must differ from the
        // native one.
        var stretched = Stage.Add(new Node().At(0, -300).Sized(sliced.Node.Size)).Add(new Image(sprite) { SliceScale = 0 });
        var grey = Stage.Add(new Node().At(0, -700)).Add(new Image(sprite) { IsGrey = true });
        native.SetNativeSize();
        grey.SetNativeSize();

        using var frame = game.Capture(1);
        using var bitmap = SKBitmap.FromImage(frame);
        // Reads pixels along the middle height of an image, starting a number of pixels from its
        // left edge. World units are turned into screen units first, and the added 0.5 makes the
        // cast round to the nearest column.
        SKColor[] Row(Image image, int from, int count)
        {
            var (left, y) = (image.Node.WorldBounds.Min.X * Screen.UnitsPerWorld, image.Node.Position.Y * Screen.UnitsPerWorld);
            var (column, row) = (Screen.Width / 2 + left + 0.5f, Screen.Height / 2 - y);
            return [.. Enumerable.Range(from, count).Select(x => bitmap.GetPixel((int)(column + x), (int)row))];
        }

        // The larger gap between neighbouring colour channels: zero for a pure grey, and larger
        // the stronger the colour.
        static int Hue(SKColor pixel) => Math.Max(Math.Abs(pixel.Red - pixel.Green), Math.Abs(pixel.Green - pixel.Blue));

        Assert.Equal(sprite.Size, native.Node.Size);
        Assert.Equal(Row(native, 0, 50), Row(sliced, 0, 50));
        Assert.NotEqual(Row(native, 0, 50), Row(stretched, 0, 50));
        // The first 20 pixels are skipped to keep clear of the edge, and a gap of 2 is allowed for
        // rounding.
        Assert.All(Row(grey, 20, 260), pixel => Assert.InRange(Hue(pixel), 0, 2));
        Assert.Contains(Row(native, 20, 260), pixel => Hue(pixel) > 40);
    }

    /// <summary>
    /// Covers the whole screen unless the caller sizes it again.
    /// </summary>
    private static Node Box(Color color) => new Node().Sized(Screen.Size).With(new Image { Color = color });

    /// <summary>
    /// The frame is captured at a tenth of full size, so both coordinates are divided by 10, and
    /// points less than 10 units apart may read the same pixel.
    /// </summary>
    private SKColor PixelAt(int x, int y)
    {
        using var frame = game.Capture(0.1f);
        using var bitmap = SKBitmap.FromImage(frame);
        return bitmap.GetPixel((Screen.Width / 2 + x) / 10, (Screen.Height / 2 - y) / 10);
    }
}
