/*
 * Animates one card by a single tween sequence. SetData fits the picture to a common size, builds
 * the sequence and picks the route: AppendRise for a target above the card, AppendFall for one
 * level with it or below. When the sequence completes, the caller's onComplete runs first, and
 * then Destroy hides the picture and removes the node a little later.
 */
namespace Homeward.Game.Shell.Flights;

/// <summary>One reward card, which pops up, rests and flies to its target.</summary>
public sealed partial class CollectRewardAnimation : Component
{
    private const float StepSeconds = 0.5f;
    private const float FlightSeconds = 3 * StepSeconds;
    private const float BurstTime = 0.1f;
    private const float TrailSeconds = 0.5f;
    private const float PictureSide = 200;
    private const float LandingScale = 1.2f;

    private Node halo = null!;
    private Image image = null!;
    private Label countText = null!;
    private ParticleEffect particle = null!;
    private ParticleEffect particleTrail = null!;
    private Sequence? flight;

    public Action? callBack { get; private set; }

    private static Curve scaleCurve => AnimatorManager.Instance.collectRewardScaleCurve;

    private static Curve moveCurve => AnimatorManager.Instance.collectRewardBoosterMoveCurve;

    public void SetCallBack(Action? action) => callBack = action;

    /// <summary>Starts the flight to a world position and returns its length in seconds.</summary>
    public float SetData(Sprite sprite, int count, Vector2 target, Action? onComplete)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        var picture = image.Node;
        // Fits the longer side to 200 units. A 400 by 100 sprite gets 0.5 and is shown at 200 by
        // 50; its count is then scaled by 2, which cancels the 0.5.
        var sourceScale = PictureSide / Math.Max(picture.Size.X, picture.Size.Y);
        picture.SetScale(0);
        countText.Text = count > 0 ? $"+{count}" : "";

        // The count rides on the picture, but must read the same whatever size that was drawn in.
        countText.Node.SetScale(1 / sourceScale);

        // The steps take 0.5 s each: pop-up from 0, rest from 0.5, flight from 1.0 to 1.5.
        // FlightSeconds has to match this sum, since the caller waits for the returned time.
        flight = new Sequence()
            .Append(picture.TweenScale(sourceScale, StepSeconds).WithEase(scaleCurve))
            .Join(halo.TweenScale(1, StepSeconds))
            .AppendInterval(StepSeconds)
            .AppendCallback(SoundManager.HomeRewardFly);
        if (target.Y > Node.Position.Y)
            AppendRise(flight, target);
        else
            AppendFall(flight, target, sourceScale);

        // Inserted at 1.5 - 0.5 = 1.0 s, so the halo shrinks during the first half of the flight.
        flight.Insert(FlightSeconds - StepSeconds, halo.TweenScale(0, StepSeconds / 2)).OnComplete(() =>
        {
            onComplete?.Invoke();
            Destroy();
        });
        particleTrail.Play();
        return FlightSeconds;
    }

    /// <summary>Ends the flight. The node stays a moment for the sparks to die down.</summary>
    public void Destroy()
    {
        flight?.Kill();
        image.Node.SetActive(false);
        Timer.Schedule(TrailSeconds, () => Node.Destroy(), this);
    }

    private void AppendRise(Sequence sequence, Vector2 target)
    {
        // The midpoint moved one unit away from the target's side: from (0, -80) to (100, 200) the
        // path bends through (49, 60).
        var bend = (Node.Position + target) / 2 + new Vector2(target.X > 0 ? -1 : 1, 0);
        sequence.Append(image.Node.TweenPath([Node.Position, bend, target], StepSeconds).WithEase(Ease.InSine));
    }

    /// <summary>
    /// BurstTime counts from the start of the whole sequence, so the burst accompanies the pop-up,
    /// not the flight.
    /// </summary>
    private void AppendFall(Sequence sequence, Vector2 target, float sourceScale) => sequence
        .Append(image.Node.TweenMove(target, StepSeconds).WithEase(moveCurve))
        .Join(image.Node.TweenScale(LandingScale * sourceScale, StepSeconds).WithEase(moveCurve))
        .InsertCallback(BurstTime, particle.Play);
}
