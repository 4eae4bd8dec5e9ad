using Homeward.Game.Pictures;
using Homeward.Game.Services.Storage;
using Homeward.Game.Social;
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Teams;

namespace Homeward.Driver;

// Short cuts for tests and screens that start with the player at the team page, or already in a team.
partial class GameDriver
{
    /// <summary>A player on the home screen who has seen the join notice, and is logged in if given a name.</summary>
    public static GameDriver TeamPlayer(TestServer server, string? name, int coins = 600, int stars = 200)
    {
        var save = Save.At(level: 24, coins, stars).With(() =>
        {
            var pictures = TolmPictureManager.Instance;
            pictures.SyncData(pictures.pictures.Count(picture => picture.starsCount <= stars));
            CPlayerPrefs.SetBool(TeamController.NoticeShownKey, true);
        });
        var game = Start(save, new DriverOptions { Server = server }).WaitForScene("Home").Wait(0.5f);
        return name is null ? game : game.LogInAsGuest(name);
    }

    /// <summary>Founds a team without any screen, and gives its id.</summary>
    public int FoundTeam(string name, string description = "", int starsToJoin = 0, bool isOpen = true)
    {
        var reply = Call(host => new ApiCreateTeam(host), api => api.Request(name, description, starsToJoin, isOpen ? 1 : 0, false));
        var teamId = ApiCreateTeam.ParseResponse(reply);
        TeamManager.SaveJoinedTeam(teamId);
        return teamId;
    }

    /// <summary>Joins a team without any screen.</summary>
    public GameDriver JoinTeam(int teamId)
    {
        Call(host => new ApiJoinTeam(host), api => api.Request(teamId));
        return Do(() => TeamManager.SaveJoinedTeam(teamId));
    }
}
