namespace Homeward.Game.Core.Adaptation;

/// <summary>Scales a root that was laid out for another resolution so that its width or its height matches the screen's.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = Screen.Size;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Apply();
        }
    }

    protected override void OnCreated() => Apply();

    private void Apply()
    {
        var ratio = Screen.Size / ReferenceResolution;
        float scale = float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight);
        Node.SetScale(scale);
        Node.Size = Screen.Size / scale;
    }
}
