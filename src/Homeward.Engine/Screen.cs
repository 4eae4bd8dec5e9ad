namespace Homeward.Engine;

/// <summary>The fixed logical screen. Pixels count from its bottom left, world units from its centre; y is up in both.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Canvas units (and logical pixels) in one world unit.</summary>
    public const float UnitsPerWorld = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - Size / 2) / UnitsPerWorld;

    public static Vector2 ToPixel(Vector2 world) => world * UnitsPerWorld + Size / 2;
}
