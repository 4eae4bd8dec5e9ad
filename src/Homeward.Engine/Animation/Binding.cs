using Homeward.Engine.Drawing;
using Homeward.Engine.Scenes;
using Homeward.Engine.Tweening;

namespace Homeward.Engine.Animation;

/// <summary>One animated number of one node, with the value it had before any clip moved it.</summary>
internal sealed class Binding(Node node, Channel channel)
{
    private float rest;
    private float blendFrom;
    private bool isReturning;

    public Node Node { get; } = node;
    public Channel Channel { get; } = channel;

    /// <summary>The track that drives this number in the current state, if any.</summary>
    public Curve? Track { get; private set; }

    public void RememberRest() => rest = Read();

    public void Switch(Curve? track)
    {
        isReturning = track is null && (Track is not null || isReturning);
        Track = track;
        blendFrom = Read();
    }

    /// <summary>A number that the state doesn't drive goes back to rest once and is then left to tweens.</summary>
    public void Apply(float time, float blend)
    {
        if (!Node.IsAlive || (Track is null && !isReturning))
            return;

        Write(float.Lerp(blendFrom, Track is null ? rest : FromKey(Track.Evaluate(time)), blend));
        isReturning &= blend < 1;
    }

    private float FromKey(float key) => Channel switch
    {
        Channel.ScaleX or Channel.ScaleY => rest * key,
        Channel.Alpha => key,
        _ => rest + key,
    };

    private float Read() => Channel switch
    {
        Channel.X => Node.AnchoredPosition.X,
        Channel.Y => Node.AnchoredPosition.Y,
        Channel.ScaleX => Node.Scale.X,
        Channel.ScaleY => Node.Scale.Y,
        Channel.Rotation => Node.Rotation,
        Channel.RotationY => Node.RotationY,
        _ => Node.GetOrAdd<AlphaGroup>().Alpha,
    };

    private void Write(float value)
    {
        if (Channel is Channel.X or Channel.Y)
            Node.AnchoredPosition = Node.AnchoredPosition.WithElement(Channel - Channel.X, value);
        else if (Channel is Channel.ScaleX or Channel.ScaleY)
            Node.Scale = Node.Scale.WithElement(Channel - Channel.ScaleX, value);
        else if (Channel == Channel.Rotation)
            Node.Rotation = value;
        else if (Channel == Channel.RotationY)
            Node.RotationY = value;
        else
            Node.GetOrAdd<AlphaGroup>().Alpha = value;
    }
}
