namespace Homeward.Tools.Bench; internal static class MemoryBench { public static void Run(Trial trial) {} }
