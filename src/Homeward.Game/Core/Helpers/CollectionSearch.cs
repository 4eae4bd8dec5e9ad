/*
 * Offers null-tolerant emptiness tests, shuffles, random picks and searches for arrays, lists and
 * dictionaries. The random methods create a source from the optional seed on each call, and the
 * array searches pass straight to the Array class. Dictionary searches test the values only, and
 * return whole pairs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Homeward.Game.Core.Helpers;

// Not named after its type: on most desktops that file name would be the same as CollectionHelper.cs.

/// <summary>Emptiness tests, searches and random picks over collections.</summary>
public static class collectionHelper
{
    /// <summary>
    /// The pattern fails for null as well as for a count of 0; the attribute tells the compiler
    /// that false means not null.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is not { Count: > 0 };

    /// <summary>Shuffles the elements from <paramref name="start"/> on; those before it stay.</summary>
    public static void shuffle<T>(IList<T> list, int start, int? seed = null)
    {
        var random = Chance.NewSource(seed);
        // Fills the places from the end, each with a random element from those not yet placed.
        for (int last = list.Count - 1; last > start; last--)
        {
            // Next excludes its bound: with start 2 and last 5 it gives 0 to 3, so pick is 2 to 5.
            // Including last lets an element stay where it is.
            int pick = start + random.Next(last + 1 - start);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static void shuffle<T>(IList<T> list, int? seed = null) => shuffle(list, 0, seed);

    /// <summary>
    /// The list must not be empty, since there is then no element to return.
    /// </summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> list, int? seed = null) => list[Chance.NewSource(seed).Next(list.Count)];

    /// <summary>One of the dictionary's values, at random.</summary>
    public static TValue GetRandomKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary, int? seed = null) =>
        dictionary.Values.ToList().GetRandomItem(seed);

    public static bool Exists<T>(T[] array, Predicate<T> match) => Array.Exists(array, match);

    /// <summary>
    /// Gives the default of T when nothing matches, so for an int array a 0 may mean either;
    /// FindIndex tells them apart with -1.
    /// </summary>
    public static T? Find<T>(T[] array, Predicate<T> match) => Array.Find(array, match);

    public static List<T> FindAll<T>(T[] array, Predicate<T> match) => [.. Array.FindAll(array, match)];

    public static int FindIndex<T>(T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    /// <summary>
    /// Looks at count elements from startIndex on, but the result still counts from the start of
    /// the array.
    /// </summary>
    public static int FindIndex<T>(T[] array, int startIndex, int count, Predicate<T> match) =>
        Array.FindIndex(array, startIndex, count, match);

    public static Dictionary<TKey, TValue> FindAll<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary, Predicate<TValue> match)
        where TKey : notnull
    {
        // Without this check a null match would go unnoticed on an empty dictionary, where it is
        // not called.
        ArgumentNullException.ThrowIfNull(match);
        return dictionary.Where(pair => match(pair.Value)).ToDictionary();
    }

    /// <summary>
    /// Null means no match, which keeps that case apart from a found pair with default contents.
    /// </summary>
    public static KeyValuePair<TKey, TValue>? Find<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary, Predicate<TValue> match)
    {
        ArgumentNullException.ThrowIfNull(match);
        foreach (var pair in dictionary)
        {
            if (match(pair.Value))
                return pair;
        }
        return null;
    }
}
