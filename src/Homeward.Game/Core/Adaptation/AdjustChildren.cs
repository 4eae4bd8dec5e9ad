namespace Homeward.Game.Core.Adaptation;

/// <summary>Scales its node's children to the screen's width; unless told otherwise it only shrinks them.</summary>
public sealed class AdjustChildren : Component
{
    public float preferredWidth { get; init; } = 1080;
    public float horizontalPadding { get; init; }

    /// <summary>Both shrink and enlarge.</summary>
    public bool isAmplify { get; init; }

    /// <summary>Enlarge, but never shrink.</summary>
    public bool onlyAmplify { get; init; }

    public float ScaleValue { get; private set; }

    protected override void OnCreated()
    {
        float fit = (Reg.ScreenSize.X - 2 * horizontalPadding) / preferredWidth;
        ScaleValue = isAmplify ? fit : onlyAmplify ? Math.Max(1, fit) : Math.Min(1, fit);
        foreach (var child in Node.Children)
            child.Scale *= ScaleValue;
    }
}
