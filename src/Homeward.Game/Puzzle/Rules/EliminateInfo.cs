using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>One unit to clear. A cell that a dragged piece has yet to fill gives a null entry.</summary>
public sealed record EliminateInfo(MatchType matchType, List<IBoardBlock?> eliminateBlocks);
