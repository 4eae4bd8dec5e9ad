namespace Homeward.Game.Pictures;

/// <summary>The art of the picture bar and the book, by its short name.</summary>
internal static class PictureArt
{
    private const string Folder = "Art/Pictures/";

    public static Sprite Load(string name) => Sprite.Load(Folder + name);

    public static Node Image(string name) => Kit.Image(Folder + name);
}
