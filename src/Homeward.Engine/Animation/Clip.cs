using Homeward.Engine.Scenes;
using Homeward.Engine.Tweening;

namespace Homeward.Engine.Animation;

/// <summary>
/// Key-framed motion for an <see cref="Animator"/>. Keys are (seconds, value). Moves and turns are offsets from the pose that the
/// template gave the node, and scales are factors of it.
/// </summary>
public sealed class Clip(float length, bool loops = false)
{
    public float Length { get; } = length;
    public bool Loops { get; } = loops;

    internal List<(Node Node, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(Action<float> Set, Curve Curve)> Values { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];

    public Clip MoveX(Node node, params (float, float)[] keys) => Add(node, Channel.X, keys);

    public Clip MoveY(Node node, params (float, float)[] keys) => Add(node, Channel.Y, keys);

    public Clip Scale(Node node, params (float, float)[] keys) => ScaleX(node, keys).ScaleY(node, keys);

    public Clip ScaleX(Node node, params (float, float)[] keys) => Add(node, Channel.ScaleX, keys);

    public Clip ScaleY(Node node, params (float, float)[] keys) => Add(node, Channel.ScaleY, keys);

    public Clip Rotate(Node node, params (float, float)[] keys) => Add(node, Channel.Rotation, keys);

    public Clip RotateY(Node node, params (float, float)[] keys) => Add(node, Channel.RotationY, keys);

    /// <summary>Drives the alpha of the node and everything under it.</summary>
    public Clip Fade(Node node, params (float, float)[] keys) => Add(node, Channel.Alpha, keys);

    /// <summary>Turns at an even pace by an angle over the whole clip.</summary>
    public Clip Spin(Node node, float degrees)
    {
        Tracks.Add((node, Channel.Rotation, Curve.Linear((0, 0), (Length, degrees))));
        return this;
    }

    /// <summary>Drives any other number. It is neither blended nor put back when the state ends.</summary>
    public Clip Value(Action<float> set, Curve curve)
    {
        Values.Add((set, curve));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> each time the clip plays past a moment.</summary>
    public Clip Event(float time, Action action)
    {
        time = MathF.Min(time, Length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    private Clip Add(Node node, Channel channel, (float, float)[] keys)
    {
        Tracks.Add((node, channel, new Curve(keys)));
        return this;
    }
}
