namespace Homeward.Game.Pictures;

/// <summary>A picture and the stars applied to it so far.</summary>
public sealed class PictureBuild(Picture picture, int progress)
{
    public Picture picture { get; } = picture;

    public int progress { get; set; } = progress;

    public int maxProgress => picture.starsCount;

    public bool isFull => progress >= maxProgress;
}
