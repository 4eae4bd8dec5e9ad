using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>A shape on screen that can be lifted, dragged, put on a cell and sent back. It has a tray look and a board look.</summary>
public abstract class WidgetBase : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private const float LiftSeconds = 0.1f;
    private const float SettleSeconds = 0.1f;
    private const float ReturnSeconds = 0.2f;
    private const float LiftInCells = 1.5f;

    private Node? sourceParentTransform;
    private Vector2 sourcePosition;

    /// <summary>From the pointer to the piece's middle.</summary>
    private Vector2 dragOffset;

    /// <summary>The shape's id.</summary>
    public int id { get; private set; }

    public Shape config { get; private set; } = null!;

    public int boxWidthCount => config.Width;

    public int boxHighCount => config.Height;

    public int centreXIndex => config.Centre.Column;

    public int centreYIndex => config.Centre.Row;

    /// <summary>The side of a board cell.</summary>
    public float boxWidth { get; private set; }

    /// <summary>The centre cell's offset from the middle of the board look.</summary>
    public Vector2 boxCentrePosition { get; private set; }

    /// <summary>The tray look.</summary>
    public Node staticChildRectTransform { get; } = new("Static");

    /// <summary>The board look.</summary>
    public Node moveChildRectTransform { get; } = new("Move");

    public List<WoodenBlock> blocks { get; } = [];

    /// <summary>The goal element that the piece carries.</summary>
    public BlockType blockType { get; private set; }

    /// <summary>The column of the special cell inside the shape.</summary>
    public int posTypeX { get; set; } = -1;

    public int posTypeY { get; set; } = -1;

    /// <summary>Whether the piece has been lifted out of its slot and not sent back.</summary>
    public bool IsLifted { get; private set; }

    /// <summary>How far above the pointer the board look rides, so that a finger does not hide it.</summary>
    public float Lift => boxWidth * (LiftInCells + boxHighCount * 0.5f);

    /// <summary>Where the board look's centre cell is, in the units of the piece's parent.</summary>
    public Vector2 CentreCellPosition => Node.AnchoredPosition + moveChildRectTransform.AnchoredPosition + boxCentrePosition;

    /// <summary>The world position of the piece's place in the tray, wherever the piece is now.</summary>
    public Vector2 RestPosition => sourceParentTransform!.ToWorld(sourcePosition);

    protected static MainGameController Game => MainGameController.Current;

    /// <summary>The shadow of the current press.</summary>
    protected WidgetShadow? mainShadow { get; private set; }

    /// <summary>The offset of a shape's centre cell from its middle: half a cell along each side of even length.</summary>
    public static Vector2 CentreOffset(Shape shape, float pitch) =>
        new(shape.Width % 2 == 0 ? pitch / 2 : 0, shape.Height % 2 == 0 ? -pitch / 2 : 0);

    public virtual void Init(int shapeId, float cellSide)
    {
        (id, boxWidth) = (shapeId, cellSide);
        config = WidgetData.ShapeOf(shapeId);
        boxCentrePosition = CentreOffset(config, cellSide);
        (sourceParentTransform, sourcePosition) = (Node.Parent, Node.AnchoredPosition);
    }

    public virtual void SetSourcePos(Vector2 position) => sourcePosition = position;

    /// <summary>Puts the piece under a parent with its centre cell on a position.</summary>
    public virtual void SetPosition(Node parent, Vector2 position)
    {
        KillSequence();
        Node.SetParent(parent);
        Node.AnchoredPosition = PlaceFor(position);
    }

    /// <summary>As <see cref="SetPosition"/>, but as a short move.</summary>
    public virtual void SetPositionAction(Node? parent, Vector2 position, Action? onComplete)
    {
        KillSequence();
        Node.SetParent(parent ?? Node.Parent);
        Node.TweenAnchoredMove(PlaceFor(position), SettleSeconds).OnComplete(onComplete);
    }

    /// <summary>Sends a lifted piece back to its slot.</summary>
    public virtual void ResetPosition()
    {
        if (!IsLifted)
            return;

        KillSequence();
        IsLifted = false;
        Node.SetParent(sourceParentTransform);
        moveChildRectTransform.TweenAnchoredMove(Vector2.Zero, ReturnSeconds);
        Node.TweenAnchoredMove(sourcePosition, ReturnSeconds).OnComplete(OnReturned);
        blocks.ForEach(block => block.OnEndDrag());
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        SoundHelper.PlaySoundEffect(SoundConstants.Click_Block);
        DownCallBack(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => Node.AnchoredPosition = pointer.In(Game.canvas) + dragOffset;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public void AddBlockList(WoodenBlock block)
    {
        if (!blocks.Contains(block))
            blocks.Add(block);
    }

    public void SetBlockType(BlockType type) => blockType = type;

    public void SetAlpha(float alpha) => Node.GetOrAdd<AlphaGroup>().Alpha = alpha;

    /// <summary>Makes the pale copy that shows where the piece would land.</summary>
    public void CreateShadow()
    {
        DestroyShadow();
        mainShadow = WidgetShadow.Create(this, Game.widgetShadows);
    }

    /// <summary>Closes the drop shadows of the blocks.</summary>
    public void CloseShadow() => blocks.ForEach(block => block.CloseShadow());

    /// <summary>Brings every running animation of the piece to its end.</summary>
    public void KillSequence()
    {
        Node.CompleteTweens();
        moveChildRectTransform.CompleteTweens();
    }

    public void ShowBoardLook(bool isShown)
    {
        staticChildRectTransform.SetActive(!isShown);
        moveChildRectTransform.SetActive(isShown);
    }

    /// <summary>Lifts the piece above the pointer and gives it its shadow.</summary>
    protected virtual void DownCallBack(PointerEvent pointer)
    {
        KillSequence();
        IsLifted = true;
        Node.SetParent(Game.canvas);
        ShowBoardLook(true);

        var pressPoint = pointer.In(Node);
        moveChildRectTransform.TweenAnchoredMove(pressPoint + new Vector2(0, Lift), LiftSeconds);
        blocks.ForEach(block => block.OnBeganDrag());
        dragOffset = -pressPoint;
        CreateShadow();
    }

    protected void DestroyShadow()
    {
        mainShadow?.Node.Destroy();
        mainShadow = null;
    }

    private Vector2 PlaceFor(Vector2 centreCell) => centreCell - boxCentrePosition - moveChildRectTransform.AnchoredPosition;

    private void OnReturned()
    {
        if (!Game.WinOrOver())
            SoundHelper.PlaySoundEffect(SoundConstants.Put_Fail);

        ShowBoardLook(false);
    }
}
