namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>One step of a scripted guide.</summary>
public readonly record struct GuideStepVO(int Id, int ResetId, bool IsEnd);
