namespace Homeward.Game.WordGame.Levels;

/// <summary>A list of words of one length.</summary>
public sealed record WordListVO(int Length, List<string> Words);
