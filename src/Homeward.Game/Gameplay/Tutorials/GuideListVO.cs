namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>A set of scripted guides.</summary>
public sealed record GuideListVO(int GroupCount, List<GuideGroupVO> Groups);
