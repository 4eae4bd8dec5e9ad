namespace Homeward.Game.Analytics.Config;

/// <summary>The tests that a player can be in at the same time.</summary>
[Flags]
public enum MultiTesting
{
    None = 0,
    LevelGroup = 1,
}

/// <summary>The variant of a test that a player gets.</summary>
public enum TestingMode
{
    None = 0,
    B = 1,
}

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
        Shared.CurrentTesting = isRunning ? Shared.CurrentTesting | testing : Shared.CurrentTesting & ~testing;
        Shared.TestingDict[testing] = isRunning ? TestingMode.B : TestingMode.None;
    }

    private sealed class State
    {
        public MultiTesting CurrentTesting { get; set; }

        public Dictionary<MultiTesting, TestingMode> TestingDict { get; } = [];
    }
}
