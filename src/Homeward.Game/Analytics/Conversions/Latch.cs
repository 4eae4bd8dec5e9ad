namespace Homeward.Game.Analytics.Conversions;

/// <summary>A stored mark that a one-shot event has been sent. It is never cleared.</summary>
internal static class Latch
{
    public static bool IsSet(string key) => KVStorage.GetBool(key, false);

    public static void Set(string key)
    {
        KVStorage.SetBool(key, true);
        KVStorage.Flush();
    }
}
