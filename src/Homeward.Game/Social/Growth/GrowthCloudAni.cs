namespace Homeward.Game.Social.Growth;

/// <summary>Lets a cloud drift across the sky, again and again.</summary>
public sealed class GrowthCloudAni : Component
{
    private const float Delay = 10;
    private const float EndX = 1000;
    private const float CrossingSeconds = 65;

    protected override void OnCreated() =>
        Node.TweenAnchoredMoveX(EndX, CrossingSeconds).WithDelay(Delay).WithEase(Ease.Linear).WithLoops(Tween.Forever);
}
