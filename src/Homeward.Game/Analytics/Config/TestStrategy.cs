/*
 * Tracks which tests run and in which variant, in a State object shared through Scope. Check
 * writes the flag and the variant from the remote configuration, and TryEnter only reads them, so
 * Check has to run first for TryEnter to see a change.
 */
namespace Homeward.Game.Analytics.Config;

/// <summary>The registry of the tests that are running.</summary>
public static class TestStrategy
{
    private static State Shared => Scope.Get<State>();

    public static bool TryEnter(MultiTesting testing, out TestingMode mode)
    {
        var isRunning = Shared.CurrentTesting.HasFlag(testing);
        mode = isRunning ? Shared.TestingDict.GetValueOrDefault(testing) : TestingMode.None;
        return isRunning;
    }

    /// <summary>Brings a test's entry up to date with the remote configuration.</summary>
    public static void Check(MultiTesting testing)
    {
        if (testing != MultiTesting.LevelGroup)
            return;

        var isRunning = ConfigController.GetLevelGroupB() != 0;
        // Only this test's bit is set or cleared, so other tests keep theirs. The flag and the
        // dictionary entry must change together, because TryEnter reads both.
        Shared.CurrentTesting = isRunning ? Shared.CurrentTesting | testing : Shared.CurrentTesting & ~testing;
        Shared.TestingDict[testing] = isRunning ? TestingMode.B : TestingMode.None;
    }

    private sealed class State
    {
        public MultiTesting CurrentTesting { get; set; }

        public Dictionary<MultiTesting, TestingMode> TestingDict { get; } = [];
    }
}
