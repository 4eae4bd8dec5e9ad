using System.Diagnostics;

namespace Homeward.Tests;

/// <summary>
/// What a player's machine can leave at a data file's path that is no file: each must be set aside at once, never waited on or
/// read for ever.
/// </summary>
public static class NoFiles
{
    public const string LinkToZeros = "a link to /dev/zero";
    public const string LinkToFullDevice = "a link to /dev/full";
    public const string Pipe = "a named pipe";
    public const string LinkToNothing = "a link to nothing";
    public const string Loop = "a loop of links";

    public static TheoryData<string> Kinds => [LinkToZeros, LinkToFullDevice, Pipe, LinkToNothing, Loop];

    /// <summary>Puts one in the place of whatever stands at the path.</summary>
    public static void Put(string path, string kind)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);

        switch (kind)
        {
            case LinkToZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case LinkToFullDevice:
                File.CreateSymbolicLink(path, "/dev/full");
                break;
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", ["--", path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case LinkToNothing:
                File.CreateSymbolicLink(path, Path.Join(Path.GetDirectoryName(path), "gone", Path.GetFileName(path)));
                break;
            case Loop:
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            default:
                throw new ArgumentException($"no such kind: {kind}", nameof(kind));
        }
    }
}
