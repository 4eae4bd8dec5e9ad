using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Homeward.Engine.Drawing.Rasters;
using SkiaSharp;
using Svg.Skia;

namespace Homeward.Engine.Drawing;

/// <summary>A picture to show: packaged vector art or a decoded bitmap. It never changes, so all runs share it.</summary>
public sealed class Sprite
{
    private const string Extension = ".svg";
    private const long MaxBitmapPixels = 4096 * 4096;

    private static readonly ConcurrentDictionary<string, Sprite?> Packaged = new();

    private readonly Lazy<SKPicture> picture;

    private Sprite(string name, Vector2 size, Insets? border, Func<SKPicture> load)
    {
        Name = name;
        Size = size;
        Border = border;
        picture = new Lazy<SKPicture>(load);
    }

    /// <summary>The last part of the load path.</summary>
    public string Name { get; }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when a nine-slice sprite is stretched.</summary>
    public Insets? Border { get; }

    /// <summary>Known only once the sprite has been rasterised.</summary>
    internal bool IsOpaque { get; set; }

    /// <summary>A small raster, made ahead of time and kept, that is shown until a better one is ready.</summary>
    internal Raster? Draft { get; set; }

    internal SKPicture Picture => picture.Value;

    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    /// <summary>The packaged sprite of a load path, if there is one. Only its header is read until it is drawn.</summary>
    public static Sprite? Find(string path) =>
        Packaged.GetOrAdd(path, static path => Content.Find(path, Extension) is { } file ? Read(file) : null);

    /// <summary>The load paths of all packaged sprites.</summary>
    public static IEnumerable<string> PackagedPaths() => Directory
        .EnumerateFiles(Content.Folder, "*" + Extension, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Content.Folder, file)[..^Extension.Length].Replace('\\', '/'));

    /// <summary>Decodes a PNG or JPEG; none if the bytes are not a whole image of a sensible size.</summary>
    public static Sprite? FromBytes(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MaxBitmapPixels)
            return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        using var image = SKImage.FromBitmap(bitmap);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var recorded = recorder.EndRecording();
        return new Sprite("Bitmap", new Vector2(image.Width, image.Height), null, () => recorded);
    }

    /// <summary>The sprite as a PNG file, at its native size times a scale.</summary>
    public byte[] EncodePng(float scale = 1)
    {
        using var image = Rasteriser.FromVector(RasterKey.Plain(this, scale));
        using var data = image.Encode();
        return data.ToArray();
    }

    public override string ToString() => Name;

    /// <summary>
    /// The sprite of an SVG file. One that cannot be read is reported once and draws nothing, so that a file damaged since the start
    /// does not fail every frame that shows it.
    /// </summary>
    internal static Sprite Read(string file)
    {
        try
        {
            return ReadHeader(file);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Content.ReportUnreadable(file, error);
            return new Sprite(Path.GetFileNameWithoutExtension(file), Vector2.One, null, Nothing);
        }
    }

    private static bool IsUnreadable(Exception error) =>
        error is IOException or UnauthorizedAccessException or XmlException or InvalidDataException or FormatException
            or InvalidOperationException or ArgumentException;

    private static SKPicture Nothing()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(1, 1));
        return recorder.EndRecording();
    }

    private static Sprite ReadHeader(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        Insets? border = reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom]
            ? new Insets(Number(left), Number(top), Number(right), Number(bottom))
            : null;
        return new Sprite(Path.GetFileNameWithoutExtension(file), size, border, () => ParseOrNothing(file));

        float Number(string? text) =>
            float.Parse(text ?? throw new InvalidDataException($"{file} needs a width and a height."), CultureInfo.InvariantCulture);
    }

    private static SKPicture ParseOrNothing(string file)
    {
        try
        {
            return Parse(file);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            Content.ReportUnreadable(file, error);
            return Nothing();
        }
    }

    private static SKPicture Parse(string file)
    {
        // The picture is re-recorded so that the parsed document, which is far larger, can be let go.
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
