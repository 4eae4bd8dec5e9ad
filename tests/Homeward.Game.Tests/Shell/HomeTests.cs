/*
 * Drives the home screen as a player would, by taps and waiting, and checks what can be seen and
 * tapped. OpenHome starts a game that has settled on the screen with 100 coins. Several tests rest
 * on the screen's lock: it is taken while rewards fly in, and CanTap on a button such as Challenge
 * tells whether it is free.
 */
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Dialogs;
using Homeward.Game.Core.Events;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Core.Ui;
using Homeward.Game.Pictures.Bars;
using Homeward.Game.Rewards;
using Homeward.Game.Services.Login;
using Homeward.Game.Shell.Flights;
using Homeward.Game.Social.Growth;
using static Homeward.Game.Tests.Shell.HomeDriving;

namespace Homeward.Game.Tests.Shell;

/// <summary>The home screen's entries, lock and arriving rewards.</summary>
public class HomeTests
{
    /// <summary>
    /// The least size of the name's font once the scale of its node is counted in.
    /// </summary>
    private const float ReadableSize = 34;

    /// <summary>
    /// The levels lie on both sides of each threshold: Rank opens at 5 and Teams at 8.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(7, true, false)]
    [InlineData(8, true, true)]
    public void Entries_appear_with_the_level(int level, bool rank, bool team)
    {
        using var game = OpenHome(level);
        Assert.Equal((rank, team), (game.CanTap("Rank"), game.CanTap("Teams")));
    }

    [Theory]
    [InlineData("Level 10", GameModeType.Levels, 10)]
    [InlineData("Challenge", GameModeType.Challenge, 0)]
    public void The_play_buttons_start_their_mode(string button, GameModeType mode, int storedLevel)
    {
        using var game = OpenHome();
        // Starts from a mode that neither button sets, so a button that leaves it alone is
        // noticed. Only the level button stores a level; after Challenge the preference still
        // reads as 0.
        GameDefine.GAME_TYPE = GameModeType.Daily;
        game.Tap(button).WaitUntil(() => SceneNavigator.IsInTransition);
        Assert.Equal((mode, storedLevel), (GameDefine.GAME_TYPE, Preferences.GetInt(GameDefine.CUR_MAIN_LEVEL)));
    }

    [Fact]
    public void The_lock_counts_and_absorbs_extra_releases()
    {
        using var game = OpenHome();
        (bool Lock, bool IsFree)[] steps = [(true, false), (true, false), (false, false), (false, true), (false, true), (true, false)];
        // The count goes 1, 2, 1, 0, stays at 0 for the extra release, and goes back to 1. Were it
        // to fall to -1, the last lock would leave the screen free.
        foreach (var step in steps)
        {
            EngineGameEvents.HomeLocks.Invoke(step.Lock);
            Assert.All(["Challenge", "Settings", "ShopTab"], button => Assert.Equal(step.IsFree, game.CanTap(button)));
        }
    }

    [Fact]
    public void The_back_key_does_nothing_on_Home()
    {
        using var game = OpenHome();
        game.Back().Wait(1);
        Assert.Empty(Stage.FindAll<Dialog>());
        Assert.False(SceneNavigator.IsInTransition);
        Assert.True(game.CanTap("Challenge"));
    }

    [Fact]
    public void Coins_fly_into_the_bar_with_the_screen_locked()
    {
        using var game = OpenHome();
        game.Account.AddBills(200, isRadio: false, playAnim: true);
        game.Wait(1);
        // The account already has the 200 coins, but while they fly the bar keeps showing the old
        // 100.
        Assert.True(game.Shows("+200") && game.Shows("100") && !game.CanTap("Challenge"));

        game.WaitUntil(() => game.CanTap("Challenge"));
        Assert.True(game.Shows("300"));
    }

    [Fact]
    public void A_reward_of_no_coins_leaves_the_screen_free()
    {
        using var game = OpenHome();
        Collect(new RewardItem { rewardType = RewardType.Coin, Count = 0 });
        // With no coins to land, nothing would release a lock later on, so the screen has to be
        // free at once.
        Assert.True(game.Step().CanTap("Challenge"));
    }

    [Fact]
    public void Cards_fly_in_turn_and_the_last_one_unlocks()
    {
        using var game = OpenHome();
        Collect(new() { rewardType = RewardType.Refresh, Count = 2 }, new() { rewardType = RewardType.Rotate, Count = 3 });
        // Counted from the start, +2 is shown at 1 second and +3 at 2.5. The lock is released by
        // 3.2 seconds, and the animation is gone by 3.8, so it may outlast the lock.
        Assert.True(game.Wait(1).Shows("+2") && !game.Shows("+3"));
        Assert.True(game.Wait(1.5f).Shows("+3") && !game.Shows("+2") && !game.CanTap("Challenge"));
        Assert.True(game.Wait(0.7f).CanTap("Challenge"));
        Assert.False(game.Wait(0.6f).Shows<CollectRewardAnimation>());
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_lets_taps_through()
    {
        using var game = OpenHome();
        Game.Shell.Toasts.TipController.instance.ShowTip("first");
        game.Wait(1);
        Game.Shell.Toasts.TipController.instance.ShowTip("second");
        // The second toast has its own full time: it is still there after 1.4 seconds and gone
        // after 1.8.
        Assert.True(game.Wait(1.4f).Shows("second") && !game.Shows("first") && game.CanTap("Rank"));
        Assert.False(game.Wait(0.4f).Shows("second"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Robin", true)]
    [InlineData("Test Player", true)]
    [InlineData("Bartholomew Fitzwilliam-Smythe", false)]
    public void The_medals_tag_shows_the_name_readably_and_clear_of_the_ring(string? name, bool fitsWhole)
    {
        var save = Save.At(level: 10, coins: 100);
        // Without a stored name the tag reads Login.
        if (name is not null)
            save = save.With(() => LoginHelper.SaveUserInfo(new UserInfo { Name = name, AuthType = AuthType.Guest }));
        using var game = GameDriver.Start(save).AtHome();

        var medals = game.Find<AchievementGroup>()!.Node;
        var tag = medals.Find("NameTag")!;
        var label = tag.GetInChildren<Label>()!;
        // Bounds are compared in world units, as the tag, the ring and the book hang under
        // different nodes with their own scales.
        var (tagBounds, labelBounds) = (tag.WorldBounds, label.Node.WorldBounds);
        Assert.Equal(name ?? "Login", label.Text);
        Assert.True(tagBounds.Min.Y >= medals.Find("Plate")!.WorldBounds.Max.Y, "the tag lies on the ring");
        Assert.True(tagBounds.Max.Y <= game.Find<BuildProgress>()!.Node.Find("ChapterIcon")!.WorldBounds.Min.Y, "the tag meets the book");
        // The world's origin is in the middle of the screen, so its right edge lies at half the
        // width.
        Assert.True(tagBounds.Max.X <= Screen.Width / 2 / Screen.UnitsPerWorld, "the tag runs off the screen");
        Assert.True(labelBounds.Min.X >= tagBounds.Min.X && labelBounds.Max.X <= tagBounds.Max.X, "the name sticks out of its tag");
        Assert.True(label.TextSize.X <= label.Node.Size.X && label.TextSize.Y <= label.Node.Size.Y, "the name overflows its box");
        Assert.True(label.ShownFontSize * label.Node.WorldScale.Y >= ReadableSize, "the name is too small to read");
        // A name that is too long is shortened only in what is shown, and Text keeps the whole of
        // it. The checks above hold for the shortened form too.
        Assert.Equal(fitsWhole, label.ShownText == label.Text);
    }

    /// <summary>
    /// The event takes one picture for each item, so the same one is repeated to match their
    /// number.
    /// </summary>
    private static void Collect(params RewardItem[] items) =>
        EngineGameEvents.CollectRewardEvent.Invoke(items, [.. items.Select(_ => Kit.Art("gift"))]);
}
