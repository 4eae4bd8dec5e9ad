namespace Homeward.Game.Puzzle;

/// <summary>Where the parts of the game screen lie, in canvas units from the screen's centre.</summary>
public static class GameLayout
{
    public const float BoardFrameSide = 1024;
    public const float SlotSpacing = 330;

    /// <summary>The height of a slot's origin. Pieces stand 180 below it.</summary>
    public const float SlotY = -555;

    public static readonly Vector2 ScreenSize = new(1080, 1920);
    public static readonly Vector2 BoardCentre = new(0, 100);
    public static readonly Vector2 SlotSize = new(320, 330);

    public static Vector2 SlotCentre(int slot) => new((slot - 1) * SlotSpacing, SlotY);
}
