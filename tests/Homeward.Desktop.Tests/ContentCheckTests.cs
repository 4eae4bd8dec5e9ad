/*
 * Builds a small content folder and its list in a temporary folder, harms one file, and looks at
 * how ContentCheck answers. The constructor prepares whole content and xUnit makes a new instance
 * for each case, so no damage carries over to the next. Damage maps the wording of a case to the
 * harm done, always before ContentCheck.Start is called. The last test instead compares the real
 * content with the list in the program's build output.
 */
using Homeward.Engine;

namespace Homeward.Desktop.Tests;

/// <summary>The start checks the packaged files against the list that the build made, and refuses to play with a damaged one.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private const string Level = "DataFile/Level_1.json";
    private const string Art = "Art/Home/plate.svg";
    private const string Font = "Fonts/Body.ttf";

    private readonly string folder = Directory.CreateTempSubdirectory("homeward-content-").FullName;

    public ContentCheckTests()
    {
        Write(Level, """{"Width":8,"Goals":[{"type":"Stone","total":12}],"AllBlock":[{"X":1,"Y":2}]}""");
        Write(Art, """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20"/></svg>""");
        Directory.CreateDirectory(Path.Join(Content, "Fonts"));
        // Large enough for damage deep inside; the values run through i * 7 modulo 256, which the
        // case of one changed byte relies on.
        File.WriteAllBytes(Path.Join(Content, Font), [.. Enumerable.Range(0, 70_000).Select(i => (byte)(i * 7))]);
        // Comes last, since the list describes the files as they stand now. It lies beside the
        // content folder, not in it, so it does not list itself.
        File.WriteAllText(List, ContentList.Make(Content));
    }

    /// <summary>
    /// Hides the engine's type of the same name, which therefore needs its full name further down.
    /// </summary>
    private string Content => Path.Join(folder, "content");

    private string List => Path.Join(folder, ContentList.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first value is both the label of the case and the key that Damage switches on; wording
    /// without a match there would harm nothing, and the test would fail for want of a refusal.
    /// </summary>
    [Theory]
    [InlineData("a level cut in half", Level)]
    [InlineData("art cut to nothing", Art)]
    [InlineData("a font with one byte changed", Font)]
    [InlineData("a font with its last byte cut", Font)]
    [InlineData("a level deleted", Level)]
    [InlineData("a level replaced by a folder", Level)]
    [InlineData("a level linked to an endless device", Level)]
    [InlineData("the list deleted", ContentList.FileName)]
    [InlineData("the list cut in the middle of a line", ContentList.FileName)]
    [InlineData("the list cut at the end of a line", ContentList.FileName)]
    public void ADamagedFileRefusesTheStartByItsName(string damage, string file)
    {
        Damage(damage);

        var refusal = ContentCheck.Start(Content, List).Refusal();

        // Content files are named from the folder above them, while the list goes by its bare
        // name.
        var name = file == ContentList.FileName ? file : "content/" + file;
        Assert.Equal($"the game's file {name} is damaged or missing: please reinstall Homeward", refusal?.Message);
        Assert.True(refusal!.ShowsBox);
    }

    [Fact]
    public void WholeContentStartsAndAFileThatIsNotListedIsLeftAlone()
    {
        // Written after the list was made, so the list knows nothing of it.
        Write("Art/Home/new.svg", "<svg/>");

        Assert.Null(ContentCheck.Start(Content, List).Refusal());
    }

    [Fact]
    public void WhatFailsTheStartIsToldAsTheDamagedFileThatMayHaveFailedIt()
    {
        // With whole content, Guard must let the very same exception through, neither wrapped nor
        // replaced.
        var failure = new InvalidOperationException("Level 1 has no level file.");
        Assert.Same(failure, Assert.Throws<InvalidOperationException>(() => ContentCheck.Start(Content, List).Guard(() => throw failure)));

        // The same failure now has to come out as a StartException that names the damaged file.
        Damage("a level cut in half");
        var refusal = Assert.Throws<StartException>(() => ContentCheck.Start(Content, List).Guard(() => throw failure));

        Assert.Equal("the game's file content/DataFile/Level_1.json is damaged or missing: please reinstall Homeward", refusal.Message);
    }

    [Fact]
    public void TheBuildListsTheContentThatTheProgramReads()
    {
        // Assumes that the two projects' output folders differ by the project name alone, and that
        // the program has been built there.
        var program = AppContext.BaseDirectory.Replace("Homeward.Desktop.Tests", "Homeward.Desktop", StringComparison.Ordinal);

        Assert.Null(ContentList.FindDamaged(Homeward.Engine.Content.Folder, Path.Join(program, ContentList.FileName)));
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "a level cut in half":
                Cut(Level, new FileInfo(Path.Join(Content, Level)).Length / 2);
                break;
            case "art cut to nothing":
                Cut(Art, 0);
                break;
            case "a font with one byte changed":
                // OpenWrite does not truncate, so the file keeps its 70,000 bytes and its length
                // gives nothing away. The block closes it before the check reads it.
                using (var font = File.OpenWrite(Path.Join(Content, Font)))
                {
                    font.Position = 40_000;
                    // The byte at 40,000 was 280,000 modulo 256, which is 192, so writing 0 really
                    // changes it.
                    font.WriteByte(0);
                }
                break;
            case "a font with its last byte cut":
                // One less than the 70,000 bytes that the constructor writes; the two numbers must
                // change together.
                Cut(Font, 69_999);
                break;
            case "a level deleted":
                File.Delete(Path.Join(Content, Level));
                break;
            case "a level replaced by a folder":
                // The file has to go first, as a folder cannot be created where a file of that
                // name stands.
                File.Delete(Path.Join(Content, Level));
                Directory.CreateDirectory(Path.Join(Content, Level));
                break;
            case "a level linked to an endless device":
                File.Delete(Path.Join(Content, Level));
                // Reading this device never reaches an end, so a check that read the whole file
                // would hang instead of refusing.
                File.CreateSymbolicLink(Path.Join(Content, Level), "/dev/zero");
                break;
            case "the list deleted":
                File.Delete(List);
                break;
            case "the list cut in the middle of a line":
                // Needs a list of at least 40 characters, or the range throws.
                File.WriteAllText(List, File.ReadAllText(List)[..40]);
                break;
            case "the list cut at the end of a line":
                // Each line that remains is whole, so no broken line hints at the loss, yet the
                // list itself must be named as damaged.
                File.WriteAllLines(List, File.ReadAllLines(List)[..^1]);
                break;
        }
    }

    private void Cut(string file, long length)
    {
        // The bytes before the new length stay as they were; a length of 0 leaves an empty file,
        // which still exists.
        using var stream = File.OpenWrite(Path.Join(Content, file));
        stream.SetLength(length);
    }

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(Content, file))!);
        File.WriteAllText(Path.Join(Content, file), text);
    }
}
