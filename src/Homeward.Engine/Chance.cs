namespace Homeward.Engine;

/// <summary>The running app's random numbers: the same seed and the same input give the same game.</summary>
public static class Chance
{
    public static Random Source => App.Current.Random;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="limit"/>; the minimum if there is none.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A generator of its own, seeded from the app's unless a seed is given.</summary>
    public static Random NewSource(int? seed = null) => new(seed ?? Source.Next());
}
