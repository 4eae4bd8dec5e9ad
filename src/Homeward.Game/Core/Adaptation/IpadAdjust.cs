namespace Homeward.Game.Core.Adaptation;

/// <summary>Adapts its canvas to the shape of the device.</summary>
public sealed class IpadAdjust : Component
{
    protected override void OnCreated() => ScreenHelper.HighlyAdapted(this);
}
