/*
 * Posts the id of the hint to help/receive under the key helpId, which is named explicitly because
 * it differs from the parameter's name.
 */
using System.Text.Json;

namespace Homeward.Game.Social.Calls;

/// <summary>Claims a hint from the inbox.</summary>
public sealed class ApiReceiveHelp(Node host) : TeamApi(host)
{
    public static string ConvertBody(int receivedHelpId) =>
        JsonSerializer.Serialize(new { userId = LoginHelper.UserIdOrZero, helpId = receivedHelpId });

    public void Request(int receivedHelpId) => SendAsUser(Post("help/receive", ConvertBody(receivedHelpId)));
}
