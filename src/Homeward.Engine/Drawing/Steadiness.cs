namespace Homeward.Engine.Drawing;

/// <summary>Tells a value at rest from one that is being animated, by how many frames in a row it has been the same.</summary>
internal struct Steadiness<T> where T : struct, IEquatable<T>
{
    private const int FramesToSettle = 4;

    private int frames;

    public T Value { get; private set; }

    public bool Observe(T value)
    {
        frames = value.Equals(Value) ? Math.Min(frames + 1, FramesToSettle) : 0;
        Value = value;
        return frames == FramesToSettle;
    }
}
