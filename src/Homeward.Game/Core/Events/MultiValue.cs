/*
 * Bundles one to five values into a single object, so that an event with room for one value can
 * carry them all. The Create methods infer the type arguments, which the constructors cannot do.
 * Each tuple offers its values typed through the Item properties, or by position as object through
 * the indexer. The tuples are classes with setters, so whoever holds the same tuple sees a change
 * made to it.
 */
namespace Homeward.Game.Core.Events;

/// <summary>Makes the tuples that carry several values in one event.</summary>
public static class MultiValue
{
    /// <summary>
    /// The result is a tuple around the value, not the value itself, so a reader has to unwrap it
    /// through Item1 or index 0.
    /// </summary>
    public static MultiValue<T1> Create<T1>(T1 item1) =>
        new(item1);

    public static MultiValue<T1, T2> Create<T1, T2>(T1 item1, T2 item2) =>
        new(item1, item2);

    public static MultiValue<T1, T2, T3> Create<T1, T2, T3>(T1 item1, T2 item2, T3 item3) =>
        new(item1, item2, item3);

    public static MultiValue<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) =>
        new(item1, item2, item3, item4);

    public static MultiValue<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) =>
        new(item1, item2, item3, item4, item5);
}

/// <summary>A tuple of one value.</summary>
public sealed class MultiValue<T1>(T1 item1)
{
    public T1 Item1 { get; set; } = item1;

    /// <summary>
    /// Counts from 0 while the property names count from 1. Value types are boxed, and an index
    /// outside the tuple throws.
    /// </summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        _ => throw new IndexOutOfRangeException(),
    };
}

/// <summary>A tuple of two values.</summary>
public sealed class MultiValue<T1, T2>(T1 item1, T2 item2)
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;

    /// <summary>
    /// Index 1 gives Item2; 2 or a negative index throws.
    /// </summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        _ => throw new IndexOutOfRangeException(),
    };
}

/// <summary>A tuple of three values.</summary>
public sealed class MultiValue<T1, T2, T3>(T1 item1, T2 item2, T3 item3)
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
    public T3 Item3 { get; set; } = item3;

    /// <summary>
    /// The result is typed as object because the items may differ in type, so the caller has to
    /// cast it.
    /// </summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        2 => Item3,
        _ => throw new IndexOutOfRangeException(),
    };
}

/// <summary>A tuple of four values.</summary>
public sealed class MultiValue<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4)
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
    public T3 Item3 { get; set; } = item3;
    public T4 Item4 { get; set; } = item4;

    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        2 => Item3,
        3 => Item4,
        _ => throw new IndexOutOfRangeException(),
    };
}

/// <summary>A tuple of five values.</summary>
public sealed class MultiValue<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5)
{
    public T1 Item1 { get; set; } = item1;
    public T2 Item2 { get; set; } = item2;
    public T3 Item3 { get; set; } = item3;
    public T4 Item4 { get; set; } = item4;
    public T5 Item5 { get; set; } = item5;

    /// <summary>
    /// The last valid index is 4, for Item5; the indexer reads only, and changes go through the
    /// properties.
    /// </summary>
    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        2 => Item3,
        3 => Item4,
        4 => Item5,
        _ => throw new IndexOutOfRangeException(),
    };
}
