namespace Homeward.Game.WordGame.Definitions;

/// <summary>A word, spelled as it was asked for, and what it means.</summary>
public sealed record WordDefinition(string Word, string Definition);
