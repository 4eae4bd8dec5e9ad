namespace Homeward.Game.Core.Helpers;

/// <summary>Colour and activity setters that do nothing on an absent object.</summary>
public static class EngineExtension
{
    /// <summary>Sets the channels; without an alpha the current one stays.</summary>
    public static void SetColor(this Graphic? graphic, float red, float green, float blue, float? alpha = null) =>
        graphic?.Color = new Color(red, green, blue, alpha ?? graphic.Alpha);

    /// <summary>Sets 0xRRGGBB and an alpha from 0 to 255; without one the current alpha stays.</summary>
    public static void SetColor(this Graphic? graphic, int color, int? alpha = null) =>
        graphic?.Color = Color.Hex(color).WithAlpha(alpha / 255f ?? graphic.Alpha);

    /// <summary>Applies an HTML colour text, if it parses.</summary>
    public static void SetColor(this Graphic? graphic, string? htmlColor)
    {
        if (Color.TryParse(htmlColor, out var color))
            graphic?.Color = color;
    }

    public static void SetAlpha(this Graphic? graphic, float alpha) => EngineUtil.SetAlpha(graphic, alpha);

    public static Color Alpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>Switches the component's node.</summary>
    public static void SetActive(this Component? component, bool value)
    {
        if (component is { IsAlive: true } && component.Node.IsActive != value)
            component.Node.SetActive(value);
    }
}
