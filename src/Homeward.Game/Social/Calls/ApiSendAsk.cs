/*
 * Posts a request for a fixed number of hints to help/send, on behalf of the current user.
 */
using System.Globalization;
using System.Text.Json;

namespace Homeward.Game.Social.Calls;

/// <summary>Asks the team for hints.</summary>
public sealed class ApiSendAsk(Node host) : TeamApi(host)
{
    public const int HintsPerAsk = 3;

    public static string ConvertBody()
    {
        // Sends the id as a JSON number; text that isn't a number, or doesn't fit an int, becomes
        // 0.
        var userId = int.TryParse(LoginHelper.UserIdOrZero, CultureInfo.InvariantCulture, out var id) ? id : 0;
        return JsonSerializer.Serialize(new { userId, count = HintsPerAsk });
    }

    public void Request() => SendAsUser(Post("help/send", ConvertBody()));
}
