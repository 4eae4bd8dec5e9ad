/*
 * Posts the ids of the helper, the request and its asker to help/helpAsk; the property names in
 * ConvertBody become the JSON keys, so renaming one changes what is sent.
 */
using System.Text.Json;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Calls;

/// <summary>Gives a hint to a team mate's request.</summary>
public sealed class ApiGiveHelp(Node host) : TeamApi(host)
{
    public static string ConvertBody(AskHelpInfo askHelp) =>
        JsonSerializer.Serialize(new { userId = LoginHelper.UserIdOrZero, askId = askHelp.AskId, askUserId = askHelp.UserId });

    public void Request(AskHelpInfo askHelp) => SendAsUser(Post("help/helpAsk", ConvertBody(askHelp)));
}
