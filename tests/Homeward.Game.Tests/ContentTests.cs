using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Homeward.Engine.Audio;
using Homeward.Engine.Storage;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Core.Ui;
using Homeward.Game.Pictures;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.Shell.Audio;
using Homeward.Game.Social.Leagues;
using Homeward.Game.Social.Teams.Dialogs;
using Homeward.Game.WordGame.Themes;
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

        var named = new[] { typeof(Content), typeof(Kit), typeof(DesktopPlatform), typeof(Tools.ICommand) }.SelectMany(LiteralsOf)
            .Select(text => text.StartsWith("icon-", StringComparison.Ordinal) ? "Art/Kit/" + text : text)
            .Where(text => text.Contains('/') && roots.Contains(RootOf(text)))
            .ToList();

        Assert.Contains("Art/Kit/icon-pause", named);
        Assert.Empty(named.Where(path => !known.Contains(path) && !IsStem(path, known)).ToList());
    }

    /// <summary>A dialog is opened by its name, and a name without a template opens nothing at all.</summary>
    [Fact]
    public void EveryDialogHasATemplateOfItsNameThatHoldsIt()
    {
        using var game = GameDriver.Services();
        var dialogs = typeof(Dialog).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Dialog)) && !type.IsAbstract)
            .ToList();

        Assert.Contains(typeof(QuestsDialog), dialogs);
        Assert.All(dialogs, dialog => Assert.IsType(dialog, Templates.Build(DialogUtil.TemplateFolder + dialog.Name).Get<Dialog>()));
    }

    /// <summary>What the code finds by a name that it puts together, where a missing file would show nothing instead of failing.</summary>
    [Fact]
    public void EveryNameThatTheCodePutsTogetherLeadsToAFile()
    {
        using var game = GameDriver.Services();

        Assert.All(Enum.GetValues<QuestTargetType>(), type => Assert.NotNull(new CollectQuest(1, type, 1, false, QuestHardType.Easy, 1).GetTargetPicture()));
        // The server hands out the badges 1 to 8.
        Assert.All(Enumerable.Range(1, 8), badge => Assert.NotNull(TeamInfoDialog.GetSpriteWithName(badge)));
        // These throw where the file is missing.
        Assert.All(League.All, league => _ = (League.Badge(league), League.Emblem(league), League.Scene(league)));
        Assert.All(Enumerable.Range(0, LeagueMedals.Kinds), medal => _ = LeagueMedals.Art(medal));
        Assert.All(Enum.GetValues<TransitionType>().Skip(1), type => Assert.NotNull(TransitionBase.Create(type)));

        // Each picture being built has its own game background.
        var pictures = TolmPictureManager.Instance;
        var backgrounds = new List<string> { TolmAssets.Instance.GetGameBgSprite().Name };
        while (!pictures.IsMaxState)
        {
            pictures.NextStage();
            backgrounds.Add(TolmAssets.Instance.GetGameBgSprite().Name);
        }

        Assert.Equal(pictures.pictures.Count, backgrounds.Count);
    }

    [Fact]
    public void EveryPackagedThemeHasItsPicture()
    {
        using var game = GameDriver.Services();
        var themes = JsonTree.Parse(Content.ReadText("Config/WordGame/themes") ?? "").Items.ToList();

        Assert.NotEmpty(themes);
        Assert.All(themes, json =>
        {
            var item = Templates.Instantiate<ThemeItem>(ThemeItem.Template);
            item.SetData(ThemeInfo.CreateWithJson(json, 1, 1));
            Assert.True(item.Node.FindDescendant("Picture")!.Require<Image>().Enabled, json["grp_bg"].AsText);
        });
    }

    [Fact]
    public void EveryMusicAndEveryEffectKeptAtHandHasItsClip()
    {
        using var game = GameDriver.Services();
        var music = Templates.Build(SoundManager.TemplatePath).GetAllInChildren<AudioSource>(includeInactive: true).Where(source => source.Loop).ToList();

        Assert.Equal(5, music.Count);
        Assert.All(music, source => Assert.NotNull(source.Clip));
        Assert.All(
            [SoundConstants.Click_Block, SoundConstants.Put_Success, SoundConstants.BLOCK_DRAP],
            name => Assert.True(AudioController.Instance.TryGetCacheAudioClip(name, out _), name));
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
