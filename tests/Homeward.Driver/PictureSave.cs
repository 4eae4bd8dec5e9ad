using Homeward.Game.Pictures;
using Homeward.Game.Services.Account;
using Homeward.Game.Shell.Home;

namespace Homeward.Driver;

/// <summary>A returning player who is some way through the pictures.</summary>
public static class PictureSave
{
    /// <summary>The picture of <paramref name="stage"/> lacks <paramref name="missing"/> stars; below 0 there are stars to spare.</summary>
    public static Save AtPicture(this Save save, int stage, int missing = 1) => save.With(() => Put(stage, missing));

    /// <inheritdoc cref="AtPicture"/>
    public static void Put(int stage, int missing)
    {
        var account = AccountRecord.Instance;
        account.SyncStars(TolmPictureManager.Instance.pictures[stage].starsCount - missing - account.Stars);
        TolmPictureManager.Instance.SyncData(stage);
    }

    /// <summary>Starts such a game, and returns on the first frames of Home.</summary>
    public static GameDriver Home(int stage, int missing = 1)
    {
        var game = GameDriver.Start(Save.At(level: 4).AtPicture(stage, missing));
        game.WaitFor<HomeController>();
        return game.Step(2);
    }
}
