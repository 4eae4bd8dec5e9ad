/*
 * Checks how the stored stage, the star total and the waiting stars together give each picture's
 * progress, and how that survives crashes, cloud saves and new lists. Start writes these values
 * straight into storage before the game comes up, so a test can begin from states that play would
 * not reach, such as a stage of -1. Later tests cover what hangs on the stage: chests, the
 * backdrop's name and the progress bar. Those about packaged content use the game's own seven
 * pictures instead of the short list.
 */
using Homeward.Engine.Animation;
using Homeward.Game.Core;
using Homeward.Game.Pictures;
using Homeward.Game.Pictures.Bars;
using Homeward.Game.Rewards;
using Homeward.Game.Services.Storage;

namespace Homeward.Game.Tests.Pictures;

/// <summary>How stars fill the pictures, and where the list of pictures comes from.</summary>
public class PictureProgressTests
{
    /// <summary>
    /// The last entry claims episode 9 on purpose: episodes are numbered by place in the list, so
    /// it is still read as 2.
    /// </summary>
    private const string ThreePictures = """[{"starsCount":20},{"starsCount":40,"subTitle":"Second"},{"starsCount":60,"episode":9}]""";

    private static TolmPictureManager Manager => TolmPictureManager.Instance;

    private static int[] Progress => [.. Manager.pictureBuilds.Select(build => build.progress)];

    /// <summary>
    /// Pictures before the stage are full, later ones empty, and the current one holds the stars
    /// less those waiting, kept between 0 and its starsCount: 45 - 1 = 44, 99 is cut to 40, and 3 -
    /// 8 gives 0. A stage of -1 becomes 0 with nothing filled, and 10 becomes the last stage with
    /// everything full.
    /// </summary>
    [Theory]
    [InlineData(2, 45, 1, 2, new[] { 20, 40, 44 })]
    [InlineData(1, 99, 0, 1, new[] { 20, 40, 0 })]
    [InlineData(-1, 10, 0, 0, new[] { 0, 0, 0 })]
    [InlineData(10, 10, 0, 2, new[] { 20, 40, 60 })]
    [InlineData(0, 3, 8, 0, new[] { 0, 0, 0 })]
    public void Progress_follows_from_the_stage_and_the_stars(int stored, int stars, int waiting, int stage, int[] progress)
    {
        using var game = Start(stored, stars, waiting);

        Assert.Equal(stage, Manager.Stage);
        Assert.Equal(progress, Progress);
        // A stage out of range is corrected in memory alone; the stored number stays as it was.
        Assert.Equal(stored, KVStorage.GetInt(TolmPictureManager.KEY_PIC_BUILD_STAGE, 0));
    }

    [Fact]
    public void Won_stars_wait_until_they_are_applied_even_across_a_crash()
    {
        using var game = Start(stage: 0, stars: 18);
        Manager.Init();

        game.Account.AddStars(3);
        Assert.Equal((18, 3), (Progress[0], Manager.StarsAppending));
        // Applies two of the three waiting stars: 18 + 2 = 20, and one still waits. The kill shows
        // that this was stored without an orderly exit.
        Manager.SaveBuildProgress(0, 2);
        game.Kill().Restart();
        Assert.Equal((20, 1), (Progress[0], Manager.StarsAppending));

        Manager.NextStage();
        Manager.SaveBuildProgress(1, 21);
        game.Kill().Restart();
        Assert.Equal((1, 21, 0), (Manager.Stage, Progress[1], Manager.StarsAppending));
    }

    [Fact]
    public void A_cloud_save_discards_the_waiting_stars()
    {
        using var game = Start(stage: 0, stars: 30, waiting: 12);

        // Before this 30 - 12 = 18 stars count. Afterwards nothing waits, so picture 0 is full and
        // picture 1 holds all 30.
        Manager.SyncData(1);

        Assert.Equal([20, 30, 0], Progress);
        game.Restart();
        Assert.Equal((1, 0), (Manager.Stage, Manager.StarsAppending));
    }

    /// <summary>
    /// Broken JSON, no text, a null list, a null entry and a wrong type must all lead to the
    /// packaged list and not to an error or an empty one.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"starsCount":"many"}]""")]
    public void An_unreadable_stored_list_gives_way_to_the_packaged_one(string list)
    {
        using var game = Start(list: list);

        Assert.Equal(7, Manager.pictures.Count);
    }

    [Fact]
    public void A_list_from_the_server_takes_effect_at_the_next_launch()
    {
        using var game = GameDriver.Services();
        // With three dollar signs, single and double braces are plain JSON, and only the triple
        // ones fill in a value.
        var reply = Reg.PlatformAPI.eudd($$$"""{"data":{"lists":{{{ThreePictures}}}}}""")!;

        GameEventsStrategy.Instance.ChapterRequestSuccess(reply);

        // The reply is stored but not applied, so the pictures do not change under a running game.
        // The flush makes sure the restart finds it.
        Assert.Equal(7, Manager.pictures.Count);
        game.Do(KVStorage.Flush).Restart();
        Assert.Equal([0, 1, 2], Manager.pictures.Select(picture => picture.episode));
    }

    [Fact]
    public void Every_packaged_chapter_has_rising_stars_a_picture_and_a_chest()
    {
        using var game = GameDriver.Services();
        var chests = new ChapterReward();

        foreach (var picture in Manager.pictures.Skip(1))
        {
            // Looking up the previous picture by number relies on episode being the same as the
            // place in the list.
            Assert.True(picture.starsCount > Manager.pictures[picture.episode - 1].starsCount);
            Assert.Equal($"chapter_{picture.episode}", TolmAssets.Instance.GetChapterBgSprite(picture.episode).Name);
            var chest = chests.GetChapterReward(picture.episode)!;
            // Asking twice must give the same chest, so that what is shown and what is paid cannot
            // differ.
            Assert.Same(chest, chests.GetChapterReward(picture.episode));
            Assert.InRange(chest.Count, 1, 3);
            Assert.All(chest, item => Assert.True(item.Count > 0 && item.rewardType != RewardType.None));
        }

        Assert.Equal("chapter_6", TolmAssets.Instance.GetChapterBgSprite(9).Name);
    }

    /// <summary>
    /// A missing stage counts as 0, and 9 is held to the last chapter, 6. At level 1 a single
    /// picture, chapter_6, is named whatever the stage.
    /// </summary>
    [Theory]
    [InlineData(34, 3, 3)]
    [InlineData(34, null, 0)]
    [InlineData(120, 9, 6)]
    [InlineData(1, 3, null)]
    public void The_chapter_behind_Home_is_named_from_the_save_before_there_is_a_screen(int level, int? stage, int? chapter)
    {
        using var game = GameDriver.Bare(Save.At(level).With(() =>
        {
            if (stage is { } stored)
                KVStorage.SetInt(TolmPictureManager.KEY_PIC_BUILD_STAGE, stored);
        }));

        // The list is made complete here, before the services start, so its names come from the
        // save alone.
        var paths = ArtOrder.FirstScreen.ToList();

        // Working out the names must not store a stage where there was none.
        Assert.Equal(stage is not null, KVStorage.HasKey(TolmPictureManager.KEY_PIC_BUILD_STAGE));
        game.StartServices();
        Assert.Equal(
            chapter is null ? ["chapter_6"] : [$"chapter_{chapter}", "shop", "medal", "home", "trophy", "team"],
            paths.Select(path => Sprite.Load(path).Name));
        if (chapter is not null)
            Assert.Equal(TolmAssets.Instance.GetChapterBgSprite(Manager.Stage), Sprite.Load(paths[0]));
    }

    [Fact]
    public void Before_the_reward_table_there_is_no_chest_and_past_it_coins_and_either_prop()
    {
        using var game = GameDriver.Bare();
        var table = new ChapterReward();

        // The prop is drawn at random, so forty chests are dealt to give both kinds a chance to
        // turn up.
        var chests = Enumerable.Range(0, 40).Select(_ => table.GetChapterReward(7)!).ToList();

        Assert.Null(table.GetChapterReward(0));
        Assert.All(chests, chest => Assert.Equal((RewardType.Coin, 50, 2), (chest[0].rewardType, chest[0].Count, chest[1].Count)));
        Assert.Equal([RewardType.Refresh, RewardType.Rotate], chests.Select(chest => chest[1].rewardType).Distinct().Order());
    }

    /// <summary>
    /// The first item wins despite its weight of 0: a draw of 0 meets its running total of 0, and a
    /// tie goes to the earlier item. An empty list gives null.
    /// </summary>
    [Fact]
    public void A_weighted_pick_that_lands_on_a_border_takes_the_earlier_item()
    {
        using var game = GameDriver.Bare();
        RewardItem[] items = [new() { rewardType = RewardType.Coin, probability = 0 }, new() { rewardType = RewardType.Refresh, probability = 1 }];

        Assert.Same(items[0], ChapterReward.GetProbabilityValue(items));
        Assert.Null(ChapterReward.GetProbabilityValue([]));
    }

    /// <summary>
    /// The bar starts at 12. One more star takes 0.5 seconds, three or more take 1, and going back
    /// to 5 is immediate. At 21 of 20 there is no shine, since the light needs an exact match.
    /// </summary>
    [Theory]
    [InlineData(15, 1, false)]
    [InlineData(13, 0.5f, false)]
    [InlineData(5, 0, false)]
    [InlineData(20, 1, true)]
    [InlineData(21, 1, false)]
    public void The_bar_fills_in_at_most_a_second_and_shines_only_when_exactly_full(int progress, float seconds, bool shines)
    {
        using var game = Start().StartServices();
        var bar = Stage.Add(BuildProgress.Create()).Require<BuildProgress>();
        var fill = bar.Node.FindDescendant("Fill")!;
        Assert.Equal(0, bar.SetProgress(12, 20, isInit: true, isCheckUnlock: false, null));

        // The callback fails the test if it runs, which it must not while isCheckUnlock is false,
        // even at 20 of 20.
        var duration = bar.SetProgress(progress, 20, isInit: false, isCheckUnlock: false, () => Assert.Fail("The bar must only fill."));
        game.Wait(4);

        Assert.Equal(seconds, duration, 0.001f);
        // An empty bar is as wide as it is high, and the rest grows with the share filled. Lerp
        // does not stop at 1, so 21 of 20 is expected to reach past the parent's width.
        Assert.Equal(float.Lerp(fill.Size.Y, fill.Parent!.Size.X, progress / 20f), fill.Size.X, 0.01f);
        Assert.Equal(shines, bar.Node.FindDescendant("Light")!.IsActive);
        Assert.False(fill.GetInChildren<ParticleEffect>()!.IsPlaying);
        // The game is at stage 0, yet the title shown belongs to picture 1, the one being worked
        // towards.
        Assert.True(game.Shows($"{progress}/20") && game.Shows("Second"));
    }

    private static GameDriver Start(int stage = 0, int stars = 0, int waiting = 0, string list = ThreePictures) =>
        GameDriver.Bare(Save.At(level: 4, stars: stars).With(() =>
        {
            KVStorage.SetString(GameEventsStrategy.chapter_local_strategy, list);
            KVStorage.SetInt(TolmPictureManager.KEY_PIC_BUILD_STAGE, stage);
            KVStorage.SetInt(TolmPictureManager.KEY_PIC_BUILD_STARS_APPENDING, waiting);
        }));
}
