using Homeward.Game.Puzzle.Boards;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>One matched line; it may list a cell more than once.</summary>
public sealed record MatchInfo(MatchType matchType, List<BlockPlaceholder> placeholders);
