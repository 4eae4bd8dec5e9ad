using System.Diagnostics.CodeAnalysis;

namespace Homeward.Server.Protocol;

/// <summary>Ends a call with an error reply and undoes whatever it had written.</summary>
internal sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public ErrorCode Code { get; } = code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, ErrorCode code, string message)
    {
        if (!condition)
            throw new Refusal(code, message);
    }
}
