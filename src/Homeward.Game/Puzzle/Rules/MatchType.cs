namespace Homeward.Game.Puzzle.Rules;

/// <summary>Why a line clears.</summary>
public enum MatchType
{
    /// <summary>The row or column is full.</summary>
    Normal = 0,

    /// <summary>The row or column holds two or more magnets.</summary>
    Magnet = 1,
}
