/*
 * Turns the command-line arguments into one immutable record that the rest of the start reads.
 * Parse takes the arguments from a queue, and each option replaces the record with a changed copy,
 * its value taken from the same queue by ValueOf and checked by a small parser of its own.
 * Whatever cannot be accepted ends in a StartException without a message box, which Launcher
 * prints before it returns exit code 1. A null Size, Server or Seed means that the option was not
 * given.
 */
using System.Globalization;
using Homeward.Desktop.Windowing;
using Homeward.Engine.Web;

namespace Homeward.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions
{
    public const string Help = """
        Homeward, a wooden block-puzzle game.

          --data-dir DIR      keep saves in DIR instead of the user's data folder
          --size WxH          open the window at this size, for example 540x960
          --renderer gl|cpu   draw with OpenGL or on the processor (default: OpenGL where there is a GPU)
          --server URL        play on that server (HTTPS, or HTTP on this machine) instead of the built-in one
          --seed N            start chance from N, to be dealt the same pieces again
          --report-start      print "usable" when the first screen is shown, for timing the start
          --help              show this text
        """;

    /// <summary>
    /// Both bounds are inclusive and hold for each side alone: 100x8192 passes, 99x500 does not.
    /// </summary>
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise an empty
    /// string could come back and make this path relative. DataFolderLock creates the folder.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Homeward");

    public (int Width, int Height)? Size { get; private init; }

    public RendererKind Renderer { get; private init; }

    /// <summary>The base URL of a server, without a trailing slash; none for the built-in one.</summary>
    public string? Server { get; private init; }

    public int? Seed { get; private init; }

    public bool ReportsStart { get; private init; }

    public bool WantsHelp { get; private init; }

    /// <summary>
    /// An empty array gives the defaults, and of a repeated option the last one wins. Help does not
    /// end the loop, so a wrong option after it still refuses the start.
    /// </summary>
    public static LaunchOptions Parse(string[] args)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out var name))
        {
            options = name switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(name)) },
                "--size" => options with { Size = ParseSize(ValueOf(name)) },
                "--renderer" => options with { Renderer = ParseRenderer(ValueOf(name)) },
                "--server" => options with { Server = ParseServer(ValueOf(name)) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(name)) },
                "--report-start" => options with { ReportsStart = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new StartException($"unknown option \"{name}\"; try --help"),
            };
        }

        return options;

        // Takes the value off the queue, so that the loop does not meet it as an option. A value
        // that begins with two dashes counts as missing: "--size --seed 5" complains about --size.
        // One dash is let through, which "--seed -5" needs.
        string ValueOf(string name) => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new StartException($"{name} needs a value; try --help");
    }

    /// <summary>
    /// The pattern wants exactly two sides, neither of them null: "540x960" gives (540, 960), while
    /// "540x", "540X960" and "200x200x200" are refused.
    /// </summary>
    private static (int, int) ParseSize(string text) => text.Split('x').Select(ParseSide).ToArray() is [{ } width, { } height]
        ? (width, height)
        : throw new StartException($"--size takes WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, not \"{text}\"");

    /// <summary>
    /// NumberStyles.None admits digits only, no sign or space. Null rather than an exception lets
    /// ParseSize quote the whole text in its message.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;

    /// <summary>
    /// AbsoluteUri ends in a slash even for a bare host, so the trim is what keeps the promise made
    /// at Server.
    /// </summary>
    private static string ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && HttpTransport.IsAllowed(url) && url is { Query: "", Fragment: "" }
            ? url.AbsoluteUri.TrimEnd('/')
            : throw new StartException($"--server takes an HTTPS address, or an HTTP one on this machine, not \"{text}\"");

    /// <summary>
    /// Negative seeds are accepted; a number outside the range of int is refused like any other
    /// text.
    /// </summary>
    private static int ParseSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw new StartException($"--seed takes a whole number, not \"{text}\"");

    private static RendererKind ParseRenderer(string text) => text switch
    {
        "gl" => RendererKind.Gl,
        "cpu" => RendererKind.Cpu,
        _ => throw new StartException($"--renderer takes gl or cpu, not \"{text}\""),
    };
}
