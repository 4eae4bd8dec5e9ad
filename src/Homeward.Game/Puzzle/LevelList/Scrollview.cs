/*
 * Pages through the level list. Arrows, swipes and the jump methods all go through TurnTo, which
 * sets the page, arrows and dot marks at once; OnUpdate then eases the strips towards that page
 * through MoveTo. Position and target are shares of the whole strip, from 0 to 1, which keeps
 * pages and dots in step though their spacing differs.
 */
namespace Homeward.Game.Puzzle.LevelList;

/// <summary>The level list's pager: a strip of pages and a strip of dots that ease along together, by arrow or by swipe.</summary>
public sealed class Scrollview(Node pageStrip, Node dotStrip) : Component, IPrepareDragHandler, IDragHandler, IEndDragHandler
{
    private const int LastPage = LevelDialog.PageCount - 1;
    /// <summary>
    /// Each frame covers a tenth of the remaining gap, so the speed depends on the frame rate.
    /// </summary>
    private const float StepShare = 0.1f;
    /// <summary>
    /// Easing only ever nears its target; within this gap it snaps there, and OnUpdate has nothing
    /// left to do.
    /// </summary>
    private const float NearEnough = 0.00001f;
    private const float SwipePixels = 50;

    private Node leftArrow = null!;
    private Node rightArrow = null!;
    private float position;
    private float pressX;

    /// <summary>The page that is shown or being turned to, from 0.</summary>
    public int Page { get; private set; }

    /// <summary>
    /// The cast avoids whole-number division, which would give 0 for each page but the last.
    /// </summary>
    private float Target => (float)Page / LastPage;

    public static Node Build(Node pageStrip, Node dotStrip, float pageHeight) => new Scrollview(pageStrip, dotStrip).Layout(pageHeight);

    public void TurnLeft() => TurnTo(Page - 1);

    public void TurnRight() => TurnTo(Page + 1);

    public void JumpToStart() => TurnTo(0);

    public void JumpToMiddle() => TurnTo(LastPage / 2);

    public void JumpToEnd() => TurnTo(LastPage);

    public void OnPrepareDrag(PointerEvent pointer) => pressX = pointer.Position.X;

    /// <summary>The pages do not follow the pointer; only the release counts.</summary>
    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        var distance = pointer.Position.X - pressX;
        // A swipe to the right has a positive distance and turns back one page; 50 pixels or less
        // changes nothing.
        if (Math.Abs(distance) > SwipePixels)
            TurnTo(Page - Math.Sign(distance));
    }

    protected override void OnFirstFrame()
    {
        // Waits for the first frame because the dialog fills the strips only after Build. A player
        // past the final level starts on the last page; otherwise index 25 opens page 25 / 12 = 2.
        var isAllPassed = LevelSelect.HighestOpenLevel > GameDefine.MAIN_GAME_MAX_LEVEL;
        TurnTo(isAllPassed ? LastPage : AccountRecord.Instance.LevelIndex / LevelDialog.LevelsPerPage);
        // Jumps straight to the opening page, without easing from page 0.
        MoveTo(Target);
    }

    protected override void OnUpdate()
    {
        if (position != Target)
            MoveTo(Math.Abs(Target - position) < NearEnough ? Target : float.Lerp(position, Target, StepShare));
    }

    private void TurnTo(int page)
    {
        // Callers may step past either end; the clamp keeps them on the first or last page.
        Page = Math.Clamp(page, 0, LastPage);
        leftArrow.SetActive(Page > 0);
        rightArrow.SetActive(Page < LastPage);
        // Child 0 is the blank leading dot, so page 0 is marked on child 1.
        foreach (var (index, dot) in dotStrip.Children.Index())
            dot.Require<LevelDownDot>().CkoseChildDot(index == Page + 1);
    }

    private void MoveTo(float share)
    {
        position = share;
        var pagesPassed = share * LastPage;
        pageStrip.At(-pagesPassed * Screen.Width, 0);
        dotStrip.At(-pagesPassed * LevelDownDot.Pitch, 0);
        // Only pages less than one screen away are active: at 2.3 pages passed, pages 2 and 3; at
        // rest, just one.
        for (var page = 0; page <= LastPage; page++)
            pageStrip.Children[page].SetActive(Math.Abs(page - pagesPassed) < 1);
    }

    /// <summary>
    /// The mask is three dots wide, so the current dot shows in the middle with one neighbour on
    /// either side.
    /// </summary>
    private Node Layout(float pageHeight) => new Node(nameof(Scrollview)).Sized(Screen.Width, pageHeight).With(this, new HitArea()).With(
        pageStrip,
        Kit.Group("Footer",
            Kit.Panel(PanelStyle.Pill, 300, 90, new Node("Window", dotStrip).Sized(3 * LevelDownDot.Pitch, 90).With(new Mask())),
            Kit.RoundButton("Left", "icon-arrow-left", onClick: TurnLeft, size: 140).At(-300, 0).Bind(out leftArrow),
            Kit.RoundButton("Right", "icon-arrow-right", onClick: TurnRight, size: 140).At(300, 0).Bind(out rightArrow))
            .At(Anchor.Bottom, 0, -110));
}
