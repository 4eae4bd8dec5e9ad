using System.Text.Json;

namespace Homeward.Game.Social.Calls;

/// <summary>Founds a team, or changes the settings of the player's own.</summary>
public sealed class ApiCreateTeam(Node host) : TeamApi(host)
{
    public static string ConvertBody(string name, string description, int levelLimit, int type) =>
        JsonSerializer.Serialize(new { name, description, type, levelLimit, userId = LoginHelper.UserIdOrZero });

    /// <summary>The team's id; 0 for a reply without one.</summary>
    public static int ParseResponse(string data) => Unscramble(data)?["teamId"].AsInt ?? 0;

    public void Request(string name, string description, int levelLimit, int type, bool isUpdateInfo) =>
        SendAsUser(Post(isUpdateInfo ? "team/update" : "team/create", ConvertBody(name, description, levelLimit, type)));
}
