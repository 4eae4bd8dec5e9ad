namespace Homeward.Game.Core.Adaptation;

/// <summary>Tells tablets from phones, and scales canvases to suit.</summary>
public static class ScreenHelper
{
    private const float WidestPhone = 0.6f;

    public static bool IsPad() => IsPad(Screen.Size);

    public static bool IsPad(Vector2 screenSize) => screenSize.X / screenSize.Y > WidestPhone;

    /// <summary>Has the component's canvas, or else every root's, match the height on a tablet and the width on a phone.</summary>
    public static void HighlyAdapted<T>(T obj) where T : Component
    {
        var scalers = obj.Node.GetInParents<CanvasScaler>() is { } own ? [own] : Stage.Roots.Select(root => root.Get<CanvasScaler>());
        foreach (var scaler in scalers)
            scaler?.MatchWidthOrHeight = IsPad() ? 1 : 0;
    }
}
