namespace Homeward.Engine.Scenes;

// Everything local is in canvas units with y up. Only the members that say "world", and Position, are in world units.
partial class Node
{
    /// <summary>The lower anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the own rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>What the size exceeds the span of the anchors by; with the anchors together, the size itself.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the upright axis, drawn by narrowing with the cosine.</summary>
    public float RotationY { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The own rectangle, measured from the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units. Under a parent of scale 0 it cannot be set, and stays.</summary>
    public Vector2 Position
    {
        get => ToWorld(Vector2.Zero);
        set
        {
            if (Matrix3x2.Invert(parent?.CanvasMatrix ?? Matrix3x2.Identity, out var inverse))
                LocalPosition = Vector2.Transform(value * Screen.UnitsPerWorld, inverse);
        }
    }

    public float WorldRotation
    {
        get => Rotation + (parent?.WorldRotation ?? 0);
        set => Rotation = value - (parent?.WorldRotation ?? 0);
    }

    /// <summary>The product of the scales down to this node; 1 is the size it was laid out in.</summary>
    public Vector2 WorldScale => Scale * (parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright bounds of the rectangle in world units.</summary>
    public Rect WorldBounds => Rect.Transformed(CanvasMatrix * Matrix3x2.CreateScale(1 / Screen.UnitsPerWorld));

    /// <summary>From local units to those of the parent.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scaleX = RotationY == 0 ? Scale.X : Scale.X * MathF.Cos(float.DegreesToRadians(RotationY));
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = LocalPosition;
            return new Matrix3x2(cos * scaleX, sin * scaleX, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    /// <summary>From local units to canvas units about the screen's centre.</summary>
    internal Matrix3x2 CanvasMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.CanvasMatrix;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || parent is null ? Vector2.Zero : parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var offset = AnchorMin + (AnchorMax - AnchorMin) * Pivot - (parent?.Pivot ?? Anchor.Center);
            return offset == Vector2.Zero || parent is null ? Vector2.Zero : offset * parent.Size;
        }
    }

    public void SetScale(float uniform) => Scale = new Vector2(uniform);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, CanvasMatrix) / Screen.UnitsPerWorld;

    /// <summary>A world point measured from this node's pivot in its own units; the pivot itself when the scale is 0.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(world * Screen.UnitsPerWorld, inverse) : Vector2.Zero;

    private Place CapturePlace() => new(Position, WorldRotation, WorldScale, Size);

    private void RestorePlace(Place place)
    {
        var above = parent!.WorldScale;
        Scale = new Vector2(above.X == 0 ? Scale.X : place.Scale.X / above.X, above.Y == 0 ? Scale.Y : place.Scale.Y / above.Y);
        Size = place.Size;
        WorldRotation = place.Rotation;
        Position = place.Position;
    }

    private readonly record struct Place(Vector2 Position, float Rotation, Vector2 Scale, Vector2 Size);
}
