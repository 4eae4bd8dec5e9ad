namespace Homeward.Game.Analytics.Config;

/// <summary>Reserved for matching levels to a difficulty configuration; it has no members.</summary>
public sealed class LevelConfigMatch : Singleton<LevelConfigMatch>;
