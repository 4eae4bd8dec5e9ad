namespace Homeward.Game.Social.Avatars;

/// <summary>A player's picture in a frame.</summary>
public static class Portrait
{
    private const float PictureShare = 0.82f;

    /// <summary>Gold, silver and bronze for the first three places, wood for everybody else.</summary>
    public static Sprite FrameOf(int place) =>
        Sprite.Load("Art/Avatars/frame-" + place switch { 1 => "gold", 2 => "silver", 3 => "bronze", _ => "wood" });

    /// <summary>The frame is the child "Frame".</summary>
    public static Node Build(float size, out AvatarView avatar, bool isListRow = false) => new Node("Portrait").Sized(size, size).With(
        AvatarView.Build(size * PictureShare, Sprite.Load("Art/Avatars/nobody"), isListRow).Bind(out avatar),
        new Node("Frame").Sized(size, size).With(new Image(FrameOf(0))));
}
