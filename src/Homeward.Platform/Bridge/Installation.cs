namespace Homeward.Platform.Bridge;

/// <summary>How this installation introduces itself to the server: its version, and a secret that only the user can read.</summary>
public static class Installation
{
    public const string SecretFileName = "installation-secret";

    private const int SecretLength = 64;

    private static readonly string Version = typeof(Installation).Assembly.GetName().Version!.ToString(3);

    internal static void Install(DesktopPlatform platform)
    {
        var secret = new RandomToken(SecretFileName, SecretLength);
        platform.Activity.Define("getVersionName", () => Version);
        platform.Class("util.Utility")
            .Define("getHttpHeader", () => $"device={Device.UniqueIdentifier};secret={secret.Value};version={Version};platform=desktop");
    }
}
