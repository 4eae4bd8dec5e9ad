namespace Homeward.Tools.Bench; internal static class StartBench { public static void Run(Trial trial) {} }
