/*
 * Plays an endless glint: a star swells and fades at the rim while a strip of light crosses the
 * round plate. Layout builds both invisible, and Shine starts the loop one second after the first
 * frame. The timer and the sequence are tied to this component and its node.
 */
namespace Homeward.Game.Social.Ranking;

/// <summary>The glint that now and then runs over the home screen's ranking button.</summary>
public sealed class RankButton : Component
{
    private const float StartDelay = 1;
    private const float FlashSeconds = 0.2f;
    private const float ScanSeconds = 0.3f;
    private const float RestSeconds = 3;
    private const float PlateSide = 156;

    private Node flashStar = null!;
    private Image scanLight = null!;

    /// <summary>Goes over the round plate of a home entry.</summary>
    public static Node Build() => new RankButton().Layout();

    protected override void OnFirstFrame() => Timer.Schedule(StartDelay, Shine, this);

    private void Shine()
    {
        // The strip can turn opaque at once because it waits outside the mask: it spans -190 to
        // -90, and the plate ends at -78.
        scanLight.Alpha = 1;
        // The star grows from 0.1 to 0.3 seconds and shrinks until 0.5, while the light runs from
        // 0.3 to 0.6. ScanSeconds is both the start and the length of that run.
        new Sequence().WithTarget(Node)
            .AppendInterval(0.1f)
            .Append(flashStar.TweenScale(1, FlashSeconds).WithEase(Ease.OutSine))
            .Join(flashStar.TweenRotate(55, FlashSeconds))
            .Append(flashStar.TweenScale(0, FlashSeconds).WithEase(Ease.InSine))
            .Join(flashStar.TweenRotate(80, FlashSeconds))
            .Insert(ScanSeconds, scanLight.Node.TweenLocalMoveX(-scanLight.Node.LocalPosition.X, ScanSeconds))
            .AppendInterval(RestSeconds)
            .WithLoops(Tween.Forever);
    }

    private Node Layout() => Kit.Group("Shine",
        new Node("Plate").Sized(PlateSide, PlateSide).With(new Mask { CornerRadius = PlateSide / 2 }).With(
            Kit.Image("Art/Leagues/shine", 100, PlateSide).At(-140, 0).Tinted(Color.White.WithAlpha(0)).Bind(out scanLight)),
        Kit.Icon("sparkle", 90).At(-46, 50).Scaled(0).Bind(out flashStar)).With(this);
}
