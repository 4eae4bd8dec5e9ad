/*
 * Draws the belt's seams and moves them as if they carried the new pieces. Each seam subscribes to
 * Evt_RefreshWidget when created; a refresh slides it left by the distance, time and easing of
 * WidgetGenerator's slide. A seam that leaves on the left re-enters on the right, so five are
 * enough.
 */
using Homeward.Game.Gameplay;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>One seam of the conveyor belt. It moves left with each new tray and leans as the perspective demands.</summary>
public sealed class ConveyorLine(int index) : Component
{
    private const float Smooth = 0.22f;
    private const float Spacing = 360;
    /// <summary>
    /// Seams start at -540, -180, 180, 540 and 900. A slide of 720 takes seam 0 to -1260 and seam 1
    /// to exactly -900; they wrap to 900 and 540, refilling the two places just vacated.
    /// </summary>
    private const float WrapAt = -900;
    private const int SeamCount = 5;

    /// <summary>The belt with its seams, running from edge to edge of the screen.</summary>
    public static Node BuildBelt() => new Node("Conveyor",
        new Node("Surface", Enumerable.Range(0, SeamCount).Select(Seam)).Sized(1080, 64).At(0, 31).With(new Mask()))
        .Sized(1080, 126)
        .With(new Image(Sprite.Load("Art/Board/conveyor")));

    public void SetPositionWithTween(float waitTime)
    {
        // The end is measured from the current x, so an unfinished slide must be brought to its
        // end first, or the spacing would drift.
        Node.CompleteTweens();
        var end = Node.AnchoredPosition.X - WidgetGenerator.SlideDistance;
        Node.TweenAnchoredMoveX(end, WidgetGenerator.SlideSeconds)
            .WithEase(Ease.InOutQuad)
            .WithDelay(waitTime)
            .OnUpdate(UpdateRotate)
            .OnComplete(() => SetPositionX(end > WrapAt ? end : index % 2 == 1 ? 540 : 900));
    }

    public void SetPositionX(float x)
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
        UpdateRotate();
    }

    /// <summary>
    /// The factor is 0.22 - 2.1 * 0.0484 = 0.11836: no lean at x = 0, and opposite leans on the two
    /// sides.
    /// </summary>
    public void UpdateRotate() => Node.Rotation = Node.AnchoredPosition.X * (Smooth - 2.1f * Smooth * Smooth);

    protected override void OnCreated()
    {
        SetPositionX((index - 1.5f) * Spacing);
        MainGameController.Current.Evt_RefreshWidget += SetPositionWithTween;
    }

    private static Node Seam(int index) =>
        new Node("Seam").Sized(12, 180).With(new Image(Sprite.Load("Art/Board/conveyor-seam")), new ConveyorLine(index));
}
