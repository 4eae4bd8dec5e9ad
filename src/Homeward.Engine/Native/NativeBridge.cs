using Homeward.Engine.Scenes;

namespace Homeward.Engine.Native;

/// <summary>Where game and platform meet without knowing each other: calls go one way by name, messages come back by name.</summary>
public static class NativeBridge
{
    private static Dictionary<string, NativeClass> Classes => Scope.Get<State>().Classes;

    /// <summary>For the game: the class of that full name, if the platform has one.</summary>
    public static NativeClass? Find(string className) => Classes.GetValueOrDefault(className);

    /// <summary>For the platform: the class of that full name to define methods on, created if need be.</summary>
    public static NativeClass Declare(string className) => Find(className) ?? (Classes[className] = new NativeClass(className));

    /// <summary>
    /// For the platform, from any thread: calls a method of the components on the named node, on the main thread in a later frame.
    /// Messages arrive in the order they were sent; one without a receiver is dropped.
    /// </summary>
    public static void SendMessage(this App app, string objectName, string method, string argument = "") => app.Post(() =>
    {
        if (Stage.Find(objectName)?.SendMessage(method, argument) != true)
            Log.Warning($"Nothing receives the message {objectName}.{method}");
    });

    private sealed class State
    {
        public Dictionary<string, NativeClass> Classes { get; } = [];
    }
}
