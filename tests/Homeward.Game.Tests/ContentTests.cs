using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Homeward.Game.Core.Ui;
using Homeward.Platform;

namespace Homeward.Game.Tests;

/// <summary>Catches a misspelt load path or a removed file, also on screens that no other test opens.</summary>
public sealed class ContentTests
{
    [Fact]
    public void EveryTemplateBuilds()
    {
        using var game = GameDriver.Services();

        Assert.NotEmpty(Templates.Paths);
        Assert.All(Templates.Paths, path => Templates.Build(path));
    }

    [Fact]
    public void EveryLoadPathInTheCodeLeadsToAFileOrATemplate()
    {
        using var game = GameDriver.Bare();
        var known = PackagedPaths().Concat(Templates.Paths).ToHashSet();
        var roots = known.Select(RootOf).ToHashSet();

        var named = LiteralsOf(typeof(Kit)).Concat(LiteralsOf(typeof(DesktopPlatform)))
            .Select(text => text.StartsWith("icon-", StringComparison.Ordinal) ? "Art/Kit/" + text : text)
            .Where(text => text.Contains('/') && roots.Contains(RootOf(text)))
            .ToList();

        Assert.Contains("Art/Kit/icon-pause", named);
        Assert.Empty(named.Where(path => !known.Contains(path) && !IsStem(path, known)).ToList());
    }

    private static string RootOf(string path) => path.Split('/')[0];

    /// <summary>Whether the text is the start of paths that the code completes, as "Art/Eggs/egg-" is.</summary>
    private static bool IsStem(string text, IEnumerable<string> paths) =>
        text[^1] is '/' or '-' or '_' && paths.Any(path => path.StartsWith(text, StringComparison.Ordinal));

    private static IEnumerable<string> PackagedPaths() => Directory.EnumerateFiles(Content.Folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Content.Folder, file), null).Replace('\\', '/'));

    /// <summary>The string literals of a type's assembly; of a format string, what comes before the first hole.</summary>
    private static IEnumerable<string> LiteralsOf(Type type)
    {
        using var assembly = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle).Split('{')[0];
    }
}
