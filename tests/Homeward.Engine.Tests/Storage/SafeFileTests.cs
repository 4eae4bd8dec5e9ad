/*
 * Checks what SafeFile does with files that are too long, missing or not files at all. A refused
 * path is moved to the same name with ".unreadable" added and the read gives null; a missing one
 * gives null and leaves no trace. Tests look at both the result and what is left on the disk.
 */
using System.Text;
using Homeward.Engine.Storage;
using Homeward.Tests;

namespace Homeward.Engine.Tests.Storage;

/// <summary>Reading within a ceiling: a file longer than the game could have written is set aside unread.</summary>
public class SafeFileTests
{
    [Theory]
    [InlineData("abc", 3, "abc")]
    [InlineData("abc", 2, null)]
    [InlineData("", 0, "")]
    [InlineData("\uFEFFabc", 6, "abc")]
    [InlineData("\uFEFFabc", 5, null)]
    public void Only_a_file_within_its_ceiling_is_read(string content, long ceiling, string? expected)
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "file");
        var bytes = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, bytes);

        Assert.Equal(expected, SafeFile.TryReadAllText(path, ceiling));
        // The bytes must be under exactly one of the two names, unchanged.
        Assert.Equal(expected is null ? null : bytes, File.Exists(path) ? File.ReadAllBytes(path) : null);
        Assert.Equal(expected is null ? bytes : null, File.Exists(path + ".unreadable") ? File.ReadAllBytes(path + ".unreadable") : null);
    }

    [Fact]
    public void A_missing_file_reads_as_none_and_nothing_is_set_aside()
    {
        using var game = GameDriver.Bare();
        // The folder is missing too, so neither kind of absence may throw.
        var path = Path.Join(game.DataFolder, "folder", "file");

        Assert.Null(SafeFile.TryReadAllText(path, 1));
        Assert.Null(SafeFile.ReadAllBytes(path, 1));
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "*.unreadable*", SearchOption.AllDirectories));
    }

    [Theory]
    [MemberData(nameof(NoFiles.Kinds), MemberType = typeof(NoFiles))]
    public void What_is_no_file_reads_as_none_at_once_and_is_set_aside(string kind)
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "file");
        NoFiles.Put(path, kind);

        Assert.Null(SafeFile.TryReadAllText(path, 1024));
        // The first read has already moved the thing away, so this one finds nothing and must not
        // set aside a second copy.
        Assert.Null(SafeFile.ReadAllBytes(path, 1024));

        // Path.Exists is also true for directories, which File.Exists would not see.
        Assert.False(Path.Exists(path));
        Assert.True(Path.Exists(path + ".unreadable"));
        Assert.False(Path.Exists(path + ".unreadable-2"));
    }

    // The system's own files say that they hold nothing, and go on giving as long as they are read.
    [Theory]
    [InlineData(64, false)]
    [InlineData(16 * 1024 * 1024, true)]
    public void The_ceiling_counts_what_is_read_whatever_the_file_says_of_its_length(long ceiling, bool isRead)
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "file");
        File.CreateSymbolicLink(path, "/proc/self/mountinfo");
        // Makes sure of the premise: a check of the stated length alone would let this file pass
        // the ceiling of 64.
        Assert.Equal(0, new FileInfo("/proc/self/mountinfo").Length);

        var text = SafeFile.TryReadAllText(path, ceiling);

        // Comparing a null length with 64 gives false, so a refused read matches isRead being
        // false.
        Assert.Equal(isRead, text?.Length > 64);
        Assert.Equal(isRead, Path.Exists(path));
    }
}
