/*
 * Flies pooled goal icons from a block to a goal. Show registers the template on first use, takes
 * an instance from the pool and calls Play, which runs one tween sequence: pop up, settle, rest,
 * fly. At the end the callback runs and the instance returns to the pool for the next flight.
 */
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Effects;

/// <summary>The icon that flies from a cleared block to its goal. The goal counts when the icon lands.</summary>
public sealed class GoalCollectAnimation : Component
{
    private const string Path = "Prefabs/Effect/GoalCollectAnimation";
    private const float GrowSeconds = 0.2975f;
    private const float SettleSeconds = 0.1275f;
    private const float RestSeconds = 0.3f;
    private const float FlySeconds = 0.75f;
    private const float ShrinkSeconds = 0.3f;

    private Image goalImg = null!;
    private Sequence? mainTween;

    /// <summary>Flies an icon between two world positions.</summary>
    public static void Show(Sprite? goalSprite, Vector2 from, Vector2 to, Action onComplete)
    {
        if (!SimpleObjectPool<GoalCollectAnimation>.HasObjectTemplate)
            SimpleObjectPool<GoalCollectAnimation>.AddObjectTemplate(() => Templates.Build(Path));

        // With no instance to fly, the callback runs at once, so the goal still gets its count.
        if (SimpleObjectPool<GoalCollectAnimation>.PopObject() is { } flight)
            flight.Play(goalSprite, from, to, onComplete);
        else
            onComplete();
    }

    public void Play(Sprite? goalSprite, Vector2 from, Vector2 to, Action onComplete)
    {
        // A null sprite keeps the current picture, which on a reused instance is the one from its
        // last flight.
        goalImg.Sprite = goalSprite ?? goalImg.Sprite;
        Node.Position = from;
        // A reused icon still has the 0.5 scale its last flight ended with.
        Node.SetScale(0);
        // The steps add up to 1.475 seconds. The shrink waits 0.45 seconds into the 0.75 second
        // flight, so both end together.
        mainTween = new Sequence()
            .Append(Node.TweenScale(2.25f, GrowSeconds).WithEase(Ease.OutSine))
            .Append(Node.TweenScale(1, SettleSeconds).WithEase(Ease.InSine))
            .AppendInterval(RestSeconds)
            .Append(Node.TweenMove(to, FlySeconds).WithEase(Ease.InBack, overshoot: 4))
            .Join(Node.TweenScale(0.5f, ShrinkSeconds).WithDelay(FlySeconds - ShrinkSeconds))
            .OnComplete(() =>
            {
                // The callback runs before the push, so a flight started inside it cannot take
                // this instance while it is still finishing.
                onComplete();
                SimpleObjectPool<GoalCollectAnimation>.PushObject(this);
            });
    }

    /// <summary>
    /// Stops the sequence from moving a node that is gone.
    /// </summary>
    protected override void OnDestroyed() => mainTween?.Kill();

    [Template(Path)]
    private Node Layout() => new Node("GoalFlight",
        BlockArt.Picture("Glow", BlockArt.Effect("glow"), 190).Tinted(Color.Hex(0xFFE9A0).WithAlpha(0.7f)),
        BlockArt.Picture("Icon", SpritesVars.Instance.starTargetSprite, 96).Bind(out goalImg))
        .With(this, new Canvas(SortingLayer.Default, order: 1));
}
