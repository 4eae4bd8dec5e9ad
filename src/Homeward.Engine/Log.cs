/*
 * Writes each message as a line to a replaceable writer. Warning and Error only add a prefix and
 * go through Info, so the one switch silences all three.
 */
namespace Homeward.Engine;

/// <summary>Free-form diagnostics of the running app, written to the error stream while switched on.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => Shared.Enabled;
        set => Shared.Enabled = value;
    }

    public static TextWriter Output
    {
        get => Shared.Output;
        set => Shared.Output = value;
    }

    /// <summary>
    /// Fetched from Scope on each access rather than kept in a static field.
    /// </summary>
    private static State Shared => Scope.Get<State>();

    public static void Info(string? message)
    {
        if (Enabled)
            Output.WriteLine(message);
    }

    public static void Warning(string? message) => Info("warning: " + message);

    public static void Error(string? message) => Info("error: " + message);

    private sealed class State
    {
        public bool Enabled { get; set; } = true;

        public TextWriter Output { get; set; } = Console.Error;
    }
}
