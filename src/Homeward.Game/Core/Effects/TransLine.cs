namespace Homeward.Game.Core.Effects;

/// <summary>A line that sweeps sideways across a transition, by way of four markers.</summary>
public abstract class TransLine : Component
{
    protected const float DefaultTime = 0.33f;

    public required Node pos1 { get; init; }
    public required Node pos2 { get; init; }
    public required Node pos3 { get; init; }
    public required Node pos4 { get; init; }
    public float time { get; init; } = DefaultTime;

    public abstract void OnMove();

    protected Sequence Glide(Node marker, float? moveTime = null) => new Sequence()
        .Append(Node.TweenMoveX(marker.Position.X, moveTime ?? time).WithEase(Ease.Linear))
        .Join(Node.TweenRotate(marker.WorldRotation - (Node.Parent?.WorldRotation ?? 0), time).WithEase(Ease.Linear));

    protected void JumpTo(Node marker) => (Node.Position, Node.WorldRotation) = (marker.Position, marker.WorldRotation);
}

/// <summary>The line that wraps round at its second marker.</summary>
public sealed class TransLine_1 : TransLine
{
    public override void OnMove() =>
        new Sequence().Append(Glide(pos1)).AppendCallback(() => JumpTo(pos2)).Append(Glide(pos3)).Append(Glide(pos4, DefaultTime));
}

/// <summary>The line that wraps round at its third marker.</summary>
public sealed class TransLine_2 : TransLine
{
    public override void OnMove() =>
        new Sequence().Append(Glide(pos1)).Append(Glide(pos2)).AppendCallback(() => JumpTo(pos3)).Append(Glide(pos4));
}

/// <summary>The line that wraps round at its last marker.</summary>
public sealed class TransLine_3 : TransLine
{
    public override void OnMove() =>
        new Sequence().Append(Glide(pos1)).Append(Glide(pos2)).Append(Glide(pos3)).AppendCallback(() => JumpTo(pos4));
}
