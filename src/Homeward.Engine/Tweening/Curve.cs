namespace Homeward.Engine.Tweening;

/// <summary>A float-to-float curve through key frames, flat beyond its ends. Serves as a custom ease and as an animation track.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    /// <summary>A smooth curve that never swings past its keys, so a peak is exactly as high as its key says.</summary>
    public Curve(params (float Time, float Value)[] keys) : this(keys, smooth: true)
    {
    }

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    public float EndTime => keys[^1].Time;

    /// <summary>A curve of straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (slopes is null)
            return float.Lerp(from.Value, to.Value, t);

        float bend = span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;

        float before = Gradient(index - 1);
        float after = Gradient(index);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Gradient(int index)
    {
        float span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : 0;
    }
}
