namespace Homeward.Game.Puzzle.Boards;

/// <summary>The kinds of block. Level files and saves store these numbers.</summary>
public enum BlockType
{
    Normal = 0,
    Star = 1,
    Magnet = 2,
    TimerBomb = 3,

    /// <summary>A goal kind only: counted when the last ice layer of any block breaks.</summary>
    Ice = 4,

    /// <summary>The red block.</summary>
    SpecialBlock = 6,
    ColorChange = 7,
    Dice = 8,
    Random = 9,
    FixedBlock = 10,

    /// <summary>A fresh or restored block; it behaves as a plain one.</summary>
    None = 11,
}
