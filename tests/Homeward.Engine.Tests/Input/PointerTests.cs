/*
 * Drives a simulated pointer over a small tree of nodes and compares the handler calls, logged as
 * words, with the expected order. The constructor puts a 200 by 200 button in the middle of the
 * screen; its stretched child has the hit area but no handler, so what the button logs has bubbled
 * up from that child. Tests then add covers, a second button or a dragging ancestor before they
 * press, move and release.
 */
namespace Homeward.Engine.Tests.Input;

/// <summary>How presses become clicks and drags.</summary>
public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Centre = Screen.Size / 2;
    /// <summary>
    /// The button reaches 100 from the centre, so a point 400 away is well off it.
    /// </summary>
    private static readonly Vector2 Outside = Centre + new Vector2(0, 400);

    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> log = [];
    private readonly Node parent;

    public PointerTests()
    {
        var face = new Node().Stretched().With(new HitArea());
        parent = Stage.Add(new Node().Stretched().With(new Node().Sized(200, 200).With(new Pressable(log)).With(face)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapBubblesToTheHandlerAsDownUpClick()
    {
        game.TapAt(Centre);
        Assert.Equal(["enter", "down", "up", "click"], log);
    }

    [Fact]
    public void ReleasingElsewhereLiftsThePressWithoutAClick()
    {
        game.Drag(Centre, Outside);
        Assert.Equal(["enter", "down", "exit", "up"], log);
    }

    [Fact]
    public void ReleasingOverAnotherButtonLiftsOnlyTheOnePressedAndClicksNeither()
    {
        var other = new List<string>();
        // This button spans 300 to 500 on the vertical axis, so the drag ends over it. It logs the
        // entry but no "up", since the press began elsewhere.
        Stage.Add(new Node().At(0, 400).Sized(200, 200).With(new Pressable(other), new HitArea()));

        game.Drag(Centre, Outside);

        Assert.Equal(["enter", "down", "exit", "up"], log);
        Assert.Equal(["enter"], other);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonThatShrinksFromUnderThePointerIsClickedUnlessItIsCovered(bool isCovered)
    {
        // At 95 from the centre the press is inside the half height of 100, but outside the 85
        // left once the scale is 0.85. The click must survive that, and is lost only when another
        // hit area covers the point.
        game.Press(Centre + new Vector2(0, 95));
        parent.Children[0].SetScale(0.85f);
        if (isCovered)
            Stage.Add(new Node().Stretched().With(new HitArea()));
        game.Release();
        Assert.Equal(!isCovered, log.Contains("click"));
    }

    [Fact]
    public void AnAncestorsDragCancelsTheClick()
    {
        parent.Add(new Draggable(log));
        // The pointer returns to the button before the release, so only the begun drag can explain
        // the missing click. The button gets its "up" before the drag begins, and both moves count
        // as a drag.
        game.Press(Centre).MoveTo(Centre + new Vector2(40, 0)).MoveTo(Centre).Release();
        Assert.Equal(["enter", "down", "up", "begin 40", "drag", "drag", "end"], log);
    }

    [Fact]
    public void LosingTheFocusEndsThePressWithoutAClick()
    {
        // The "up" comes from the loss of focus; the later release must not add a second one.
        game.Press(Centre).SetFocus(false).Release();
        Assert.Equal(["enter", "down", "up"], log);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AGroupOnTopBlocksOrLetsThrough(bool blocks, bool isClicked)
    {
        // Alpha is 0 in both cases, so an invisible group still stops the pointer when
        // BlocksPointer is set.
        Stage.Add(new Node().Stretched().With(new HitArea(), new AlphaGroup { BlocksPointer = blocks, Alpha = 0 }));
        game.TapAt(Centre);
        Assert.Equal(isClicked, log.Contains("click"));
    }

    private sealed class Pressable(List<string> log)
        : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerDown(PointerEvent pointer) => log.Add("down");

        public void OnPointerUp(PointerEvent pointer) => log.Add("up");

        public void OnClick(PointerEvent pointer) => log.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => log.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => log.Add("exit");
    }

    private sealed class Draggable(List<string> log) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => log.Add($"begin {(int)pointer.Delta.X}");

        public void OnDrag(PointerEvent pointer) => log.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => log.Add("end");
    }
}
