namespace Homeward.Game.Core.Effects;

/// <summary>A double pulse every few seconds, which goes on while the game is paused.</summary>
public sealed class PlayButtonAnimation : Component
{
    protected override void OnFirstFrame() => new Sequence()
        .Append(Node.TweenScale(1.2f, 0.5f))
        .Append(Node.TweenScale(1, 0.2f))
        .Append(Node.TweenScale(1.1f, 0.2f))
        .Append(Node.TweenScale(1, 0.2f))
        .AppendInterval(2.5f)
        .WithLoops(Tween.Forever)
        .Unscaled()
        .WithTarget(this);
}
