/*
 * Fills a picture with stars and follows the unlock: the book opens by itself, Continue moves the
 * stage on, and a chest then pays the reward. Stage and payment happen at different moments, so
 * the tests tap, quit or kill the game between them and check that nothing is lost or paid twice.
 * WaitForContinue is the common way in, and Manager is read anew at each use, also after a
 * restart.
 */
using Homeward.Game.Pictures;
using Homeward.Game.Pictures.Book;
using Homeward.Game.Pictures.Home;
using Homeward.Game.Rewards;
using Homeward.Game.Rewards.Chests;

namespace Homeward.Game.Tests.Pictures;

/// <summary>A full picture unlocks its chapter and pays its chest, however it is interrupted.</summary>
public class ChapterUnlockTests
{
    private static TolmPictureManager Manager => TolmPictureManager.Instance;

    private static string Backdrop => Stage.Find<ChapterTransitionController>()!.Node.GetInChildren<Image>()!.Sprite!.Name;

    [Fact]
    public void A_full_picture_unlocks_the_next_chapter_once_however_often_continue_is_tapped()
    {
        // A negative number means stars to spare: three more than the picture needs.
        using var game = PictureSave.Home(stage: 2, missing: -3).Wait(0.5f);
        var coinsBefore = game.Coins;
        Assert.False(game.CanTap("Challenge"));

        // The button's place is noted while it is there, so that the later taps can strike the
        // same spot even once it no longer answers.
        var button = GameDriver.CentreOf(WaitForContinue(game).Find<ChapterBookDialog>()!.Node.FindDescendant("Continue")!);
        Assert.True(game.Shows(Manager.pictures[3].detail));
        Assert.False(game.CanTap("Close") || game.CanTap("Next") || game.CanTap("Previous"));
        // The back key must not get round the unlock: three seconds later the stage and the
        // backdrop are still those of chapter 2.
        game.Back().Wait(3);
        Assert.Equal((2, "chapter_2"), (Manager.Stage, Backdrop));

        // Three taps 0.15 seconds apart come faster than the book closes. The single events and
        // the exact coins below show that one of them counted.
        game.TapAt(button).Wait(0.15f).TapAt(button).Wait(0.15f).TapAt(button).WaitUntilGone<ChapterBookDialog>().Wait(2);

        Assert.Equal((3, "chapter_3"), (Manager.Stage, Backdrop));
        Assert.True(game.Shows($"{game.Account.Stars}/{Manager.pictures[3].starsCount}"));
        Assert.Single(game.Events, e => e is { Name: "chapter_progress", Action: "3_0" });
        Assert.Single(game.Events, e => e.Action == "unlock_continue");
        var coins = new ChapterReward().GetChapterReward(3)!.Single(item => item.rewardType == RewardType.Coin);
        Assert.Equal(coinsBefore + coins.Count, game.OpenChest().Coins);
    }

    [Fact]
    public void Quitting_with_the_book_open_replays_the_unlock()
    {
        using var game = PictureSave.Home(stage: 0, missing: 0);

        // Restarting before Continue is tapped leaves the stage at 0 with the picture still full,
        // so the next start opens the book for chapter 1 again.
        WaitForContinue(game).Restart();

        Assert.Equal(0, Manager.Stage);
        Assert.True(WaitForContinue(game).Shows("-chapter 1-"));
    }

    [Fact]
    public void A_game_killed_between_the_book_and_its_chest_pays_the_chest_once_at_the_next_start()
    {
        using var game = PictureSave.Home(stage: 0, missing: 0);
        var coinsBefore = game.Coins;
        // Waiting for the stage alone stops the game in the gap where the chapter is unlocked but
        // its coins are not yet paid.
        WaitForContinue(game).Tap("Continue").WaitUntil(() => Manager.Stage == 1);
        Assert.Equal(coinsBefore, game.Coins);

        // The coins are already in the account when the chest's dialog appears. That is why a
        // second kill, with the chest still unopened, must neither pay nor show it again.
        game.Kill().Restart().WaitFor<OpenRewardsChestDialog>();
        var coinsPaid = game.Coins;
        Assert.True(coinsPaid > coinsBefore);

        game.Kill().Restart().Wait(3);
        Assert.Equal((1, coinsPaid, false), (Manager.Stage, game.Coins, game.Shows<OpenRewardsChestDialog>()));
    }

    [Fact]
    public void A_tap_on_the_picture_just_before_the_chest_does_not_reopen_the_book()
    {
        using var game = PictureSave.Home(stage: 0, missing: 0);

        // The stage has moved on but the chest is not up yet, so the picture can still be hit in
        // between.
        WaitForContinue(game).Tap("Continue").WaitUntil(() => Manager.Stage == 1).Tap("Picture").Wait(1);

        Assert.Equal((true, false), (game.Shows<OpenRewardsChestDialog>(), game.Shows<ChapterBookDialog>()));
    }

    [Fact]
    public void Stars_enough_for_two_pictures_pay_both_chests()
    {
        // The stars fill picture 1, and SyncData then puts the stage back to 0, which leaves
        // pictures 0 and 1 both full.
        using var game = GameDriver.Start(Save.At(level: 40).AtPicture(1, missing: 0).With(() => Manager.SyncData(0)));

        WaitForContinue(game).Tap("Continue").WaitFor<OpenRewardsChestDialog>();
        // The second book comes up while the first chest is still unopened, so both chests are
        // waiting by the time the taps below claim them.
        WaitForContinue(game).Tap("Continue").WaitUntilGone<ChapterBookDialog>().Wait(1);
        game.Tap("TapToOpen").Tap("OK").Wait(2).OpenChest().Wait(5);

        Assert.Equal((2, 2), (Manager.Stage, game.Events.Count(e => e.Action == "chest_claim")));
        Assert.True(game.CanTap("Challenge"));
    }

    [Fact]
    public void The_last_picture_unlocks_nothing()
    {
        // The packaged list has seven pictures, so stage 6 is the last and there is no chapter
        // after it to unlock.
        using var game = PictureSave.Home(stage: 6, missing: 0).Wait(4);

        Assert.False(game.Shows<ChapterBookDialog>());
        Assert.True(game.Shows("Coming Soon") && game.CanTap("Challenge"));
    }

    [Fact]
    public void Waiting_stars_that_fill_the_picture_on_Home_unlock_it_and_release_the_lock()
    {
        using var game = PictureSave.Home(stage: 0, missing: 2).Wait(1);
        var picture = game.Find<HomeTolmPicture>()!;

        // Two of the three stars fill the picture, which leaves one waiting until the unlock
        // carries it over to the next picture.
        game.Account.AddStars(3);
        picture.OnHomeStarDisplayed(0);
        Assert.Equal(1, Manager.StarsAppending);
        WaitForContinue(game).Tap("Continue").WaitUntilGone<ChapterBookDialog>().Wait(1);

        Assert.Equal((1, 0), (Manager.Stage, Manager.StarsAppending));
        // The pattern accepts a lock that is gone as well as one that is merely inactive.
        Assert.False(Stage.Find("ScreenLock") is { IsActive: true });
    }

    [Fact]
    public void The_unlocked_chapter_types_its_story_with_its_markup_read_and_never_shown()
    {
        using var game = PictureSave.Home(stage: 0, missing: 0);
        Manager.pictures[1].detail = "A <b>warm</b> kitchen, <color=#C0392B>at last</color>.";
        var typed = new List<string>();
        // Called once per check by WaitUntil, it notes the text as it grows, so a tag that shows
        // for a moment is caught too. Its result ends the wait.
        bool Look()
        {
            if (Stage.Find<BookPro>()?.Node.FindDescendant("Detail")?.Get<Label>() is { IsActiveAndEnabled: true } detail)
                typed.Add(detail.PlainText);
            return game.CanTap("Continue");
        }

        game.WaitUntil(Look);
        // Thirty more frames are watched after Continue appears, so that the last text noted is
        // the finished one.
        for (var frame = 0; frame < 30; frame++)
            game.Do(() => Look()).Step();

        Assert.DoesNotContain(typed, text => text.Contains('<', StringComparison.Ordinal));
        Assert.Equal("A warm kitchen, at last.", typed[^1]);
        // A story put up at once would give one text, or two with an empty one before it; more
        // than two means it grew in steps.
        Assert.True(typed.Distinct().Count() > 2, "The story was not typed in.");
    }

    /// <summary>
    /// The extra half second lets the book settle after the button first answers.
    /// </summary>
    private static GameDriver WaitForContinue(GameDriver game) => game.WaitUntil(() => game.CanTap("Continue")).Wait(0.5f);
}
