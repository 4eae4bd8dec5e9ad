namespace Homeward.Game.WordGame.Levels;

/// <summary>An answer word and its place in the grid; -1 for a word that is not placed.</summary>
public sealed record AnswerInfoVo(string Word = "", int PosX = -1, int PosY = -1);
