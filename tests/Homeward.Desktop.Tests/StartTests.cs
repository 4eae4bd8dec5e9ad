/*
 * Checks everything that can stop the game before it opens, using real files in a temporary
 * folder. LaunchOptions.Parse turns arguments into options, DataFolderLock.Take holds a data
 * folder until it is disposed, and both report a refusal by throwing StartException. Launcher
 * joins them: it parses, runs the host action it was given, and turns a refusal into an exit code,
 * an error line and sometimes a box. xUnit builds a new instance for each test case, so cases
 * share no folder, except that the stuck-file test works in folders prepared outside the test run.
 */
using System.Globalization;
using Homeward.Desktop.Windowing;
using Homeward.Engine.Storage;
using Homeward.Game.Services.Storage;
using Homeward.Platform.SocialLogin;
using Homeward.Tests;

namespace Homeward.Desktop.Tests;

/// <summary>What the command line and the data folder refuse before the game starts, and what they accept.</summary>
public sealed class StartTests : IDisposable
{
    /// <summary>
    /// Ends just before the quoted address, which each row appends. It has to be a constant to be
    /// usable in an attribute.
    /// </summary>
    private const string ServerRefusal = "--server takes an HTTPS address, or an HTTP one on this machine, not ";

    private readonly string folder = Directory.CreateTempSubdirectory("homeward-start-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each line is split at spaces, so "--data-dir --seed 1" puts an option where the folder
    /// should be, and that counts as a missing value. "-540x960" has a single dash, so it still
    /// reaches the size check.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option \"--bogus\"; try --help")]
    [InlineData("save", "unknown option \"save\"; try --help")]
    [InlineData("--data-dir", "--data-dir needs a value; try --help")]
    [InlineData("--data-dir --seed 1", "--data-dir needs a value; try --help")]
    [InlineData("--size 10x10", "--size takes WIDTHxHEIGHT, each from 100 to 8192, not \"10x10\"")]
    [InlineData("--size 540x960x2", "--size takes WIDTHxHEIGHT, each from 100 to 8192, not \"540x960x2\"")]
    [InlineData("--size -540x960", "--size takes WIDTHxHEIGHT, each from 100 to 8192, not \"-540x960\"")]
    [InlineData("--renderer vulkan", "--renderer takes gl or cpu, not \"vulkan\"")]
    [InlineData("--seed many", "--seed takes a whole number, not \"many\"")]
    [InlineData("--server http://example.com", ServerRefusal + "\"http://example.com\"")]
    [InlineData("--server https://example.com/?a=1", ServerRefusal + "\"https://example.com/?a=1\"")]
    public void AWrongOptionIsRefusedInOneLine(string line, string message) =>
        Assert.Equal(message, Assert.Throws<StartException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    [Fact]
    public void EveryOptionIsRead()
    {
        // The seed shows that a value may start with a single dash.
        var options = LaunchOptions.Parse(
            ["--size", "540x960", "--seed", "-3", "--renderer", "cpu", "--server", "https://example.com/game/", "--data-dir", folder]);

        // The server address comes back without its trailing slash.
        Assert.Equal(
            ((540, 960), -3, RendererKind.Cpu, "https://example.com/game", folder, false),
            (options.Size, options.Seed, options.Renderer, options.Server, options.DataFolder, options.WantsHelp));
        Assert.True(LaunchOptions.Parse(["--help"]).WantsHelp);
        Assert.Null(LaunchOptions.Parse([]).Size);
    }

    [Fact]
    public void ASecondCopyAndAnUnwritableFolderAreRefusedAndNothingIsOverwritten()
    {
        var save = Path.Join(folder, "save");
        File.WriteAllText(save, "kept");

        // The lock also counts within one process, so the test can play both copies of the game.
        using (DataFolderLock.Take(folder))
        {
            var second = Assert.Throws<StartException>(() => DataFolderLock.Take(folder));
            Assert.Equal($"the data folder {folder} is in use by another copy of the game", second.Message);
        }

        // Throws, and so fails the test, if disposing the first lock did not free the folder.
        DataFolderLock.Take(folder).Dispose();
        // "save" is a file, so no folder can be made beneath it, whatever rights the user has.
        var underAFile = Path.Join(save, "data");
        var unwritable = Assert.Throws<StartException>(() => DataFolderLock.Take(underAFile));

        Assert.Equal($"the data folder {underAFile} cannot be written", unwritable.Message);
        // The lock file stays behind after its release, and nothing else may have been added or
        // moved aside.
        Assert.Equal(["running.lock", "save"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("kept", File.ReadAllText(save));
    }

    [Fact]
    public void AFolderInTheLocksPlaceIsMovedAsideAndTheGameStarts()
    {
        var obstacle = Path.Join(folder, "running.lock");
        Directory.CreateDirectory(obstacle);
        File.WriteAllText(Path.Join(obstacle, "inside"), "kept");

        // The second attempt proves that the lock taken after the move really holds.
        using (DataFolderLock.Take(folder))
            Assert.Throws<StartException>(() => DataFolderLock.Take(folder));

        // File.Exists is false for a folder, so a file must now stand in its place.
        Assert.True(File.Exists(obstacle));
        Assert.Equal("kept", File.ReadAllText(Path.Join(folder, "running.lock.unreadable", "inside")));
    }

    [Theory]
    [MemberData(nameof(NoFiles.Kinds), MemberType = typeof(NoFiles))]
    public void WhatIsNoFileInTheLocksPlaceIsMovedAsideAndOnlyARunningCopyRefusesTheStart(string kind)
    {
        var obstacle = Path.Join(folder, "running.lock");
        NoFiles.Put(obstacle, kind);

        using (DataFolderLock.Take(folder))
        {
            var second = Assert.Throws<StartException>(() => DataFolderLock.Take(folder));
            Assert.Equal($"the data folder {folder} is in use by another copy of the game", second.Message);
        }

        // This start finds the ordinary lock file left by the last one and must use it, not move
        // it aside.
        DataFolderLock.Take(folder).Dispose();
        Assert.True(File.Exists(obstacle));
        // A second move would show as "-2". Returning the kind on success makes a failure name the
        // kind that broke.
        Assert.Equal(kind, Path.Exists(obstacle + ".unreadable") && !Path.Exists(obstacle + ".unreadable-2") ? kind : "not moved once");
    }

    // Each folder is another user's, with the sticky bit, like /tmp: this user may neither read nor move the other's file there. One
    // holds the store's key, another the record of the levels played lately, which the first screen reads as well.
    [StuckFileFact]
    public void AFileThatCanBeNeitherReadNorMovedAsideRefusesTheStartBeforeAnythingIsMovedOrWritten()
    {
        var folders = Directory.GetDirectories(StuckFileFactAttribute.Folder!).Order(StringComparer.Ordinal).ToList();
        // Assert.Single wants exactly one file in each folder, so the folders must be freshly
        // made: the check below leaves its own files there.
        Assert.Equal(
            ["device-id", "utolrssss.dat"], folders.Select(folder => Path.GetFileName(Assert.Single(Directory.GetFiles(folder)))));
        foreach (var shared in folders)
            RefusesTheStartAndChangesNothing(shared);
    }

    private static void RefusesTheStartAndChangesNothing(string shared)
    {
        var stuck = Assert.Single(Directory.GetFiles(shared));
        // These three entries are the user's own and so could be moved or rewritten. If the start
        // touched any before it met the stuck file, the listing would change.
        File.WriteAllText(Path.Join(shared, KVStorage.FileName), "stored");
        Directory.CreateDirectory(Path.Join(shared, Preferences.FileName));
        NoFiles.Put(Path.Join(shared, LocalSocialLogin.FileName), NoFiles.Pipe);
        var before = Listing(shared);
        var (errors, boxes) = (new StringWriter(), new List<string>());

        // The host takes the data folder before anything else is read or written there.
        var launcher = new Launcher(
            options => DataFolderLock.Take(options.DataFolder, DesktopHost.FilesTheStartReads(options.DataFolder)).Dispose(),
            boxes.Add,
            new StringWriter(),
            errors);
        var code = launcher.Run(["--data-dir", shared]);

        // The box and the error stream carry the same message, but only the stream adds the
        // "homeward: " prefix.
        var message = $"the data folder {shared} cannot be written: {Path.GetFileName(stuck)} can be neither read nor moved aside";
        Assert.Equal(1, code);
        Assert.Equal([message], boxes);
        Assert.Equal($"homeward: {message}{Environment.NewLine}", errors.ToString());
        Assert.Equal(before, Listing(shared));
    }

    /// <summary>
    /// Reads names and write times without opening any file, so it works on unreadable ones, and
    /// even a rewrite with the same content shows. Sorting is needed because the file system
    /// promises no order.
    /// </summary>
    private static string Listing(string folder) => string.Join(", ", Directory
        .GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => $"{Path.GetFileName(path)} {File.GetLastWriteTimeUtc(path):O}"));

    /// <summary>
    /// The test itself holds {0} throughout. The size row is refused for its size although the
    /// folder is also in use, so options are checked first. The last row names a free folder and
    /// starts.
    /// </summary>
    [Theory]
    [InlineData("--data-dir {0}", "the data folder {0} is in use by another copy of the game", true)]
    [InlineData("--data-dir {0}/save/data", "the data folder {0}/save/data cannot be written", true)]
    [InlineData("--data-dir {0} --size 10x10", "--size takes WIDTHxHEIGHT, each from 100 to 8192, not \"10x10\"", false)]
    [InlineData("--data-dir {0}/other", null, false)]
    public void ARefusalIsOneLineAndExitCode1AndABoxWhenAPlayerFromAMenuCanMeetIt(string line, string? refusal, bool isBoxed)
    {
        File.WriteAllText(Path.Join(folder, "save"), "kept");
        var message = refusal is null ? null : string.Format(CultureInfo.InvariantCulture, refusal, folder);
        var (output, errors, boxes) = (new StringWriter(), new StringWriter(), new List<string>());

        // The host takes the data folder as it starts; what comes after it needs a display.
        var launcher = new Launcher(options => DataFolderLock.Take(options.DataFolder).Dispose(), boxes.Add, output, errors);
        using (DataFolderLock.Take(folder))
        {
            // The folder is filled in before the split, so its path must not contain a space.
            var code = launcher.Run(string.Format(CultureInfo.InvariantCulture, line, folder).Split(' '));

            Assert.Equal(message is null ? 0 : 1, code);
        }

        Assert.Equal(message is null ? "" : $"homeward: {message}{Environment.NewLine}", errors.ToString());
        Assert.Equal(isBoxed ? [message!] : [], boxes);
        Assert.Equal("", output.ToString());
    }
}
