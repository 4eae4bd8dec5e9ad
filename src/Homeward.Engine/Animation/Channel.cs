namespace Homeward.Engine.Animation;

/// <summary>The numbers of a node that a <see cref="Clip"/> can drive.</summary>
internal enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Rotation,
    RotationY,
    Alpha,
}
