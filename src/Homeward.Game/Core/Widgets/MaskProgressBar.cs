using System.Globalization;

namespace Homeward.Game.Core.Widgets;

/// <summary>A bar that shows progress by its width, with the percentage beside it.</summary>
public sealed class MaskProgressBar(Label progressText, Node progressImg, float maxWidth) : Component
{
    private const float GrowSeconds = 0.5f;
    private const float HoldSeconds = 0.2f;
    private const float NearlyNone = 0.01f;

    public float currentPro { get; private set; }

    public void SetProgress(float progress)
    {
        currentPro = progress;
        ShowPercent(progress);
        progressImg.Size = BarSize(progress);
    }

    /// <summary>Grows to the new progress. None at all means that a new round has begun, so the bar finishes the old one.</summary>
    public void UpdateProgress(float progress, Action? onComplete = null)
    {
        float target = Math.Abs(progress) < NearlyNone ? 1 : progress;
        new Sequence()
            .Append(progressImg.TweenSize(BarSize(target), GrowSeconds))
            .Join(Tween.Value(currentPro, target, GrowSeconds, ShowPercent))
            .AppendInterval(HoldSeconds)
            .WithTarget(this)
            .OnComplete(onComplete);
        currentPro = progress;
    }

    private Vector2 BarSize(float progress) => progressImg.Size with { X = maxWidth * progress };

    private void ShowPercent(float progress) =>
        progressText.Text = MathF.Floor(progress * 100).ToString(CultureInfo.InvariantCulture) + "%";
}
