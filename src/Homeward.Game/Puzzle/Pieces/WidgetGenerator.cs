/*
 * Assembles a piece with two looks: a compact one for the tray, and pooled blocks at board scale
 * for dragging and placing. CreateWidget instantiates the template, initialises it from the shape
 * and adds each cell to both looks. CreatNewWidget builds on it for the tray, setting the resting
 * place and starting the slide and fade. RemoveAllWidget clears the slots that were passed in.
 */
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>Builds piece objects from shapes and slides them into the tray.</summary>
public sealed class WidgetGenerator(IReadOnlyList<Node> widgetsPosition)
{
    /// <summary>How long new pieces and the conveyor under them take to move in.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>
    /// ConveyorLine moves its seams by this distance too. It equals two seam spacings of 360, which
    /// the seams' wrapping relies on.
    /// </summary>
    public const float SlideDistance = 720;

    private const float StartBoxWidth = 56;
    private const float TrayLookPitch = 58;
    /// <summary>
    /// The least side of a piece's touch area, in board cells, so that small shapes stay easy to
    /// grab.
    /// </summary>
    private const float GripInCells = 4.5f * WoodenBlock.START_SCALE;
    private const float RowHeightInSlot = 60;
    private const float SlotFloor = -180;
    private const float FadeInSeconds = 0.2f;

    /// <summary>Builds a piece that appears after a wait and slides into its slot from the right.</summary>
    public WoodenWidget CreatNewWidget(int id, BlockTypeStruct element, int slot, GameModel model, float waitTime, float moveDuration)
    {
        // Slots count from 0 but locations from 1, as 0 is None: slot 2 becomes Right.
        var widget = CreateWidget(id, element, widgetsPosition[slot], (WidgetLocationType)(slot + 1), isEight: model == GameModel.Eight);
        // Pieces of different heights stand on one floor. Three rows give 3 * 60 / 2 - 180 = -90
        // and one row gives -150; half the height below either middle is -180.
        var rest = new Vector2(0, widget.boxHighCount * RowHeightInSlot / 2 + SlotFloor);
        widget.posIndex = slot;
        // Init recorded the position at creation. This replaces it with the resting place, where
        // ResetPosition sends a dropped piece.
        widget.SetSourcePos(rest);

        // The piece stays inactive during the wait, and the move's start activates it.
        var node = widget.Node.At(rest.X + SlideDistance, rest.Y).Hidden();
        node.TweenAnchoredMove(rest, moveDuration).WithEase(Ease.InOutQuad).WithDelay(waitTime).OnStart(() => node.SetActive(true));

        // The left piece starts within the screen, and would otherwise pop into view.
        widget.SetAlpha(0);
        // The fade is capped at the move's length, so a short slide does not end with a
        // half-transparent piece.
        Tween.Value(0, 1, MathF.Min(FadeInSeconds, moveDuration), widget.SetAlpha).WithDelay(waitTime).WithTarget(node);
        return widget;
    }

    /// <param name="isChallenge">Takes the large cell size and leaves the special cell out.</param>
    /// <param name="isGuide">Builds a guide's ghost: it shows its board look and takes no input.</param>
    public WoodenWidget CreateWidget(
        int id, BlockTypeStruct element, Node parent, WidgetLocationType location,
        bool isChallenge = false, bool isGuide = false, bool isEight = false)
    {
        var metrics = isEight || isChallenge ? BoardMetrics.Eight : BoardMetrics.Ten;
        var widget = Templates.Instantiate<WoodenWidget>(WoodenWidget.TemplatePath, parent);
        // Init must come first: it sets the shape, cell side and centre offset that the steps
        // below read.
        widget.Init(id, metrics.CellSide);
        var extent = new Vector2(widget.boxWidthCount, widget.boxHighCount) * TrayLookPitch;
        widget.Node.Size = Vector2.Max(extent, new Vector2(metrics.CellSide * GripInCells));
        widget.Node.Require<HitArea>().Enabled = !isGuide;
        widget.SetLocationType(location);
        widget.SetBlockType(element.blockType);
        widget.ShowBoardLook(isGuide);

        // Chosen once, before the loop, so both looks mark the same cell. A challenge piece still
        // records the position, but its cells are all Normal.
        var special = element.ChooseCell(widget.config);
        (widget.posTypeY, widget.posTypeX) = special;
        foreach (var cell in DrawingOrder(widget.config, location))
        {
            var type = cell == special && !isChallenge ? element.CellType : BlockType.Normal;
            AddBlock(widget, cell, metrics, isGuide).SetBlockType(type);
            AddTrayCell(widget, cell, type);
        }
        return widget;
    }

    public void RemoveAllWidget()
    {
        // Inactive pieces are included because one still waiting for its slide is hidden.
        foreach (var widget in widgetsPosition.SelectMany(slot => slot.GetAllInChildren<WoodenWidget>(includeInactive: true)))
            widget.Remove();
    }

    /// <summary>From the bottom up and towards the screen's middle, so that each tray cell covers its neighbours' edges.</summary>
    private static IEnumerable<Cell> DrawingOrder(Shape shape, WidgetLocationType location) =>
        shape.Cells.OrderByDescending(cell => cell.Row).ThenBy(cell => location == WidgetLocationType.Right ? -cell.Column : cell.Column);

    /// <summary>
    /// Rows count downwards while y grows upwards, so the row changes sign.
    /// </summary>
    private static Vector2 Direction(Cell offset) => new(offset.Column, -offset.Row);

    private static WoodenBlock AddBlock(WoodenWidget widget, Cell cell, BoardMetrics metrics, bool isGuide)
    {
        var shape = widget.config;
        var block = WoodenBlock.Take(widget.moveChildRectTransform, metrics.BlockScale);
        // Stored relative to the shape's centre cell, not its corner; WidgetShadow places its
        // copies from these offsets.
        block.Cell = cell - new Cell(widget.centreYIndex, widget.centreXIndex);
        // The offset centres sides of even length. With two columns and the centre in column 1,
        // the blocks lie at -56 + 28 = -28 and 0 + 28 = 28.
        var inTray = Direction(block.Cell) * StartBoxWidth + WidgetBase.CentreOffset(shape, StartBoxWidth);
        block.SetEndPosition(Direction(block.Cell) * metrics.CellSide + widget.boxCentrePosition);
        // A guide's ghost shows its board look without being lifted, so its blocks start at their
        // board places.
        block.SetStartPosition(isGuide ? block.endPosition : inTray);
        // Only a block with no cell of the shape directly below it opens its drop shadow.
        if (!shape.Has(cell + new Cell(1, 0)))
            block.OpenShadow();

        widget.AddBlockList(block);
        return block;
    }

    private static void AddTrayCell(WoodenWidget widget, Cell cell, BlockType type)
    {
        var shape = widget.config;
        // Templates exist for Left, Mid and Right, so a piece without a slot borrows the middle
        // look.
        var side = widget.locationType == WidgetLocationType.None ? WidgetLocationType.Mid : widget.locationType;
        var place = Direction(cell - shape.Centre) * TrayLookPitch + WidgetBase.CentreOffset(shape, StartBoxWidth);
        var look = Templates.Instantiate<WoodenBlockStatic>($"{WoodenBlockStatic.Folder}{side}Widget", widget.staticChildRectTransform);
        look.Node.Scaled(WoodenBlock.START_SCALE).At(place);
        look.ChangStaticWoodType(type);
        if (cell.Row != shape.Height - 1)
            return;

        // Only bottom-row cells get here. A foot shadow goes on each side without a neighbour, so
        // a lone cell gets both, and cells beside a gap get one towards it.
        if (!shape.Has(cell + new Cell(0, -1)))
            AddFootShadow(widget, "LeftShadow", place);
        if (!shape.Has(cell + new Cell(0, 1)))
            AddFootShadow(widget, "RightShadow", place);
    }

    /// <summary>
    /// Made the first sibling so that it is drawn behind the tray cells.
    /// </summary>
    private static void AddFootShadow(WoodenWidget widget, string template, Vector2 cellPlace) =>
        Templates.Instantiate(WoodenBlockStatic.Folder + template, widget.staticChildRectTransform)
            .Scaled(WoodenBlock.START_SCALE)
            .At(cellPlace + new Vector2(0, -18) * WoodenBlock.START_SCALE)
            .SetAsFirstSibling();
}
