namespace Homeward.Game.Core.Widgets;

/// <summary>Keeps a filled image at its <see cref="value"/>.</summary>
public sealed class progressBar(Image fill) : Component
{
    public float value { get; set; }

    protected override void OnUpdate() => fill.FillAmount = value = Math.Clamp(value, 0, 1);
}
