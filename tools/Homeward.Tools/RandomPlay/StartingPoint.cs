/*
 * Draws a starting state from the dice and returns a running game. Start may first play a second
 * device that leaves a cloud save on the same server, then picks a level and either starts without
 * a save or builds one with SaveAt. Some games also log in and restart, so that they begin with an
 * account already there. Draws happen in a fixed order, on which the repeatability of a seed
 * rests.
 */
using Homeward.Game.Core;
using Homeward.Game.Core.Navigation;
using Homeward.Game.Pictures;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Sync;

namespace Homeward.Tools.RandomPlay;

/// <summary>Makes up a player somewhere in the campaign, and starts their game.</summary>
internal static class StartingPoint
{
    /// <summary>The profile that may already have a cloud save, left by another device.</summary>
    public const string KnownProfile = "Ann";

    private const int StarsPerLevel = 20;

    private const string AdsAndTests = """
        {"config":{"interstial":{"interval_enable":0,"multiple":[{"level":200,"times":1}]}},"test":{"game_model":8,"energy_enable":1}}
        """;

    /// <summary>Where something new begins: the story, a guide, a tip, an entry on Home, the end of the campaign.</summary>
    private static readonly int[] Milestones = [1, 1, 1, 2, 3, 4, 5, 7, 8, 9, 10, 14, 15, 19, 29, 30, 31, 64, 104, 151, 199, 200];

    private static readonly TimeZoneInfo[] Zones =
        [.. new[] { 0, -11, 5.5, 14 }.Select(hours => TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), "", ""))];

    public static GameDriver Start(Dice dice, TestServer server, Action<string> note)
    {
        var options = new DriverOptions { Server = server, Seed = dice.Next(1_000_000), Zone = dice.OneOf(Zones) };
        if (dice.OneIn(2))
            LeaveCloudSave(dice, options);

        // Level 1 can only come from the milestones, where it has 3 of 22 places, as AnyLevel
        // begins at 2.
        var level = dice.OneIn(2) ? dice.OneOf(Milestones) : AnyLevel(dice);
        // The other half of the level 1 games go on to start from a made-up save.
        if (level == 1 && dice.OneIn(2))
        {
            note("a new player");
            return GameDriver.Start(options);
        }

        var coins = dice.OneOf(0, 15, 60, 60, 250, 900, 20_000);
        note($"level {level} with {coins} coins");
        var game = GameDriver.Start(SaveAt(level, coins, dice), options);
        return dice.OneIn(3) ? GoOnline(game, level, dice).Restart() : game;
    }

    private static GameDriver GoOnline(GameDriver game, int level, Dice dice)
    {
        game.LogInAsGuest("Robin").UploadStars(dice.Next(1, 1000), level, game.Account.Stars);
        if (dice.OneIn(2))
            game.FoundTeam("Robin's Nest");
        return game;
    }

    private static int AnyLevel(Dice dice) => dice.Next(2, GameDefine.MAIN_GAME_MAX_LEVEL + 1);

    private static Save SaveAt(int level, int coins, Dice dice)
    {
        // The draw for the picture sits inside the lambda, so it is made when the lambda runs.
        var save = Save.At(level, coins)
            .WithBoosters(BoosterType.Refresh, dice.OneOf(0, 1, 9))
            .WithBoosters(BoosterType.Rotate, dice.OneOf(0, 1, 9))
            .WithEggDue()
            .InstalledDaysAgo(dice.OneOf(0, 1, 3, 40))
            .With(() => EarnStars(level, isPictureAlmostDone: dice.OneIn(3)));
        if (dice.OneIn(3))
            save = save.WithChallengeGuide();
        if (dice.OneIn(2))
            save = save.WithChestsOpened(level - 1);

        return dice.OneIn(3) ? save.WithRemoteConfig(AdsAndTests) : save;
    }

    /// <summary>
    /// Turns a level into picture progress. The number of pictures whose total is already reached
    /// serves as the index of the current one, so the totals must ascend. Level 4 gives 60 stars;
    /// with totals of 40, 50 and 100, the stage is 2 and 40 stars are missing, or 1 if almost done.
    /// The cap keeps the index valid once the last total is reached.
    /// </summary>
    private static void EarnStars(int level, bool isPictureAlmostDone)
    {
        var pictures = TolmPictureManager.Instance.pictures;
        var stars = (level - 1) * StarsPerLevel;
        var stage = Math.Min(pictures.Count(picture => picture.starsCount <= stars), pictures.Count - 1);
        PictureSave.Put(stage, isPictureAlmostDone ? 1 : pictures[stage].starsCount - stars);
    }

    /// <summary>
    /// The other device is disposed on return, before Start launches the player's own game. Its 777
    /// coins match none of the amounts Start deals, so a balance taken from the cloud can be told
    /// apart.
    /// </summary>
    private static void LeaveCloudSave(Dice dice, DriverOptions options)
    {
        using var other = GameDriver.Services(SaveAt(AnyLevel(dice), coins: 777, dice), options);
        new SocialLoginFlow(SceneNavigator.instance).Start();
        other.EnterProfile(KnownProfile).WaitUntil(LoginHelper.IsFormalLoggedIn).Do(SynchronizeScr.Instance.PostLocalData).Step(2);
    }
}
