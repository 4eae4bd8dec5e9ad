namespace Homeward.Game.Gameplay.Tutorials;

/// <summary>The steps of one scripted guide, and the key of the guide that follows it.</summary>
public readonly record struct GuideGroupVO(string Key, string? NextKey, string Type, int StepCount, List<GuideStepVO> Steps, int EndStepId)
{
    public bool HasNext => !string.IsNullOrEmpty(NextKey);

    /// <summary>An unknown id gives an empty step.</summary>
    public GuideStepVO GetStep(int stepId) => Steps.Find(step => step.Id == stepId);

    /// <summary>The last step is followed by itself, and an unknown id by the first step.</summary>
    public GuideStepVO GetNextStep(int stepId) => Steps[Math.Min(Steps.FindIndex(step => step.Id == stepId) + 1, StepCount - 1)];
}
