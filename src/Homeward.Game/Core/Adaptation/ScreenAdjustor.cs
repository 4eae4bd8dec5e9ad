namespace Homeward.Game.Core.Adaptation;

/// <summary>Shrinks its node when the screen is too narrow for it.</summary>
public sealed class ScreenAdjustor : Component
{
    public float preferredWidth { get; init; } = 762;
    public float horizontalPadding { get; init; } = 150;
    public float ScaleValue { get; private set; }

    protected override void OnCreated()
    {
        ScaleValue = Math.Min(1, (Reg.ScreenSize.X - 2 * horizontalPadding) / preferredWidth);
        if (ScaleValue < 1)
            Node.SetScale(ScaleValue);
    }
}
