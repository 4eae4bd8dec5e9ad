namespace Homeward.Game.Core.Adaptation;

/// <summary>Zooms the world beneath its node so that the same width of it is visible on every screen.</summary>
public sealed class ResizeCamera : Component
{
    private const float ReferenceAspect = 0.5625f;
    private const float ReferenceSize = 9.6f;

    /// <summary>Half the visible height in world units.</summary>
    public static float OrthographicSize(Vector2 screenSize) => ReferenceAspect / (screenSize.X / screenSize.Y) * ReferenceSize;

    protected override void OnCreated() => Node.SetScale(Screen.Height / 2f / Screen.UnitsPerWorld / OrthographicSize(Screen.Size));
}
