using Homeward.Server.Accounts;

namespace Homeward.Server.Avatars;

/// <summary>The players' pictures: farm and forest animals for people, wooden robots for computer players.</summary>
internal static class AvatarGallery
{
    private const string Folder = "/avatars/";

    private static readonly string[] Animals = ["fox", "cat", "bear", "rabbit", "owl", "frog", "pig", "chick"];
    private static readonly string[] Robots = ["robot-1", "robot-2", "robot-3", "robot-4", "robot-5", "robot-6"];

    /// <summary>The URL is relative to the server, whose port may be another at the next start.</summary>
    public static string UrlOf(Player player)
    {
        var pictures = player.IsComputer ? Robots : Animals;
        return player.Id == 0 ? "" : UrlOf(pictures[player.Id % pictures.Length]);
    }

    /// <summary>The PNG file at a path, or null when the path is not that of a picture.</summary>
    public static byte[]? Find(string path)
    {
        if (Animals.Concat(Robots).FirstOrDefault(name => UrlOf(name) == path) is not { } picture)
            return null;
        using var file = typeof(AvatarGallery).Assembly.GetManifestResourceStream(picture + ".png")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static string UrlOf(string picture) => $"{Folder}{picture}.png";
}
