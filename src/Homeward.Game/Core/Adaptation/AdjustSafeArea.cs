namespace Homeward.Game.Core.Adaptation;

/// <summary>Pulls its node inside the vertical safe area, clear of notches and rounded corners.</summary>
public sealed class AdjustSafeArea : Component
{
    protected override void OnCreated()
    {
        float bottom = Screen.SafeArea.Min.Y / Screen.Height;
        float top = Screen.SafeArea.Max.Y / Screen.Height;
        if (bottom > 0 || top < 1)
            Node.Anchored(new Vector2(0, bottom), new Vector2(1, top));
    }
}
