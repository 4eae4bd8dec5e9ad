namespace Homeward.Game.Core.Helpers;

/// <summary>Shuffles and orders lists in place.</summary>
public static class CollectionHelper
{
    public delegate TKey SelectHandler<in T, out TKey>(T item);

    public static void Shuffle<T>(this IList<T> list, int? seed = null) => collectionHelper.shuffle(list, 0, seed);

    /// <summary>Sorts ascending. Not stable: equal keys may change places.</summary>
    public static void OrderBy<T, TKey>(IList<T> list, SelectHandler<T, TKey> handler) where TKey : IComparable<TKey> =>
        ExchangeSort(list, (a, b) => handler(a).CompareTo(handler(b)) > 0);

    /// <summary>Sorts descending. Not stable: equal keys may change places.</summary>
    public static void mOrderByDescending<T, TKey>(IList<T> list, SelectHandler<T, TKey> handler) where TKey : IComparable<TKey> =>
        ExchangeSort(list, (a, b) => handler(a).CompareTo(handler(b)) < 0);

    private static void ExchangeSort<T>(IList<T> list, Func<T, T, bool> isOutOfOrder)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            for (int j = i + 1; j < list.Count; j++)
            {
                if (isOutOfOrder(list[i], list[j]))
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }
}
