namespace Homeward.Game.Gameplay.Hud;

/// <summary>Shorthand for icons and digits whose sprites differ in size.</summary>
internal static class ImageExtensions
{
    public static void ShowAtNativeSize(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
