namespace Homeward.Game.Pictures;

/// <summary>One entry of the picture list: a chapter's texts, its star threshold and how its photo lies in the book.</summary>
public sealed class Picture
{
    public int chapter;
    public string subTitle = "";
    public string detail = "";

    /// <summary>The lifetime star total at which the picture is complete, so it grows along the list.</summary>
    public int starsCount;

    public float[]? position;
    public float[]? eulerAngle;
    public float[]? scale;

    /// <summary>The index in the list, set on loading.</summary>
    public int episode;
}
