using Homeward.Engine.Storage;

namespace Homeward.Engine.Native;

/// <summary>What the game may know about the device that it runs on.</summary>
public static class Device
{
    public const string IdFileName = "device-id";
    private const int IdLength = 32;

    /// <summary>Stable for the installation. It lives in the data folder, so a save still opens when the folder is moved.</summary>
    public static string UniqueIdentifier => Scope.Get<State>().Id.Value;

    private sealed class State
    {
        public RandomToken Id { get; } = new(IdFileName, IdLength);
    }
}
