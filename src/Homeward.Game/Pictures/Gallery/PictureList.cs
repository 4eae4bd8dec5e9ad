/*
 * Gives each listed chapter an empty container in a one-column grid, and fills only the containers
 * near the viewport with cells taken from a pool. Loading, refreshing and scrolling share the same
 * last two steps: work out the row range from the scroll offset, then recycle the cells outside it
 * and bind those inside. The first frame attaches the scroll handler and loads the models; until
 * then Refresh and scroll events change no cells. Show and Hide both return to the current
 * chapter, and Hide ends by bringing back Home's bars.
 */
using Homeward.Game.Pictures.Home;

namespace Homeward.Game.Pictures.Gallery;

/// <summary>A scrolling list of all chapters that keeps cells only for the rows in view. No screen opens it at present.</summary>
public sealed class PictureList(HomeTransitionAnim homeTransitionAnim) : Component
{
    private const float RefreshDelay = 0.01f;
    private const float ButtonDelay = 0.05f;
    private const float ButtonSeconds = 0.3f;

    private readonly List<PictureCellContainer> cellContainers = [];
    private readonly Stack<PictureCell> cellReusePool = [];

    private ScrollView scrollRect = null!;
    private Node scrollContent = null!;
    private GridLayout gridLayoutGroup = null!;
    private Node tolmPictureList = null!;
    private Node closeButton = null!;
    private List<PictureBuild>? models;
    /// <summary>
    /// The range of cells bound last, with the maximum exclusive. Both start at 0, so a first load
    /// that finds rows in view counts as a change.
    /// </summary>
    private int minCellIndex;
    private int maxCellIndex;
    /// <summary>
    /// Row bounds before clamping; at the top of the list the minimum is -1.
    /// </summary>
    private int minRowIndex;
    private int maxRowIndex;
    private bool isCellsLoaded;
    private Vector2 closeButtonPos;
    private bool isAutoPlay;

    public static Node Create(HomeTransitionAnim homeTransitionAnim) => new PictureList(homeTransitionAnim).Layout();

    /// <summary>The first picture is where the story starts, and is not listed.</summary>
    public void LoadCells()
    {
        models = [.. TolmPictureManager.Instance.pictureBuilds.Skip(1)];
        SetData(isRefresh: false);
    }

    public void Refresh()
    {
        // Binds the builds captured by LoadCells again. They are shared objects, so progress made
        // since then shows up.
        if (models is not null)
            SetData(isRefresh: true);
    }

    /// <summary>With <paramref name="isAutoPlay"/> the player cannot close the list.</summary>
    public void Show(bool isAutoPlay, Action? onShowComplete)
    {
        this.isAutoPlay = isAutoPlay;
        tolmPictureList.SetActive(true);
        ScrollToCurrentChapter();
        // Cells outlive a closed panel, so they are bound again shortly after opening, and the
        // completion runs after that in the same callback. Before the first load there is nothing
        // to bind, so the completion runs at once.
        if (isCellsLoaded)
            Timer.Schedule(RefreshDelay, Refresh + onShowComplete, this);
        else
            onShowComplete?.Invoke();
        PlayShowAnim();
    }

    public void Hide()
    {
        // Changes only the reported state. It does not mark a slide as running, so it does not
        // cause the later Show to be dropped.
        homeTransitionAnim.ChangeState(TransitionState.Transitioning);
        PlayHideAnim(() =>
        {
            ScrollToCurrentChapter();
            tolmPictureList.SetActive(false);
            homeTransitionAnim.Show(null);
            isAutoPlay = false;
        });
    }

    public void OnCloseClick() => HandleBackEvent();

    public void HandleBackEvent()
    {
        if (!isAutoPlay)
            Hide();
    }

    /// <summary>
    /// Multiplying the row height by a cell index works because the grid has one column. A negative
    /// index ends at the top, and cells are adjusted as the content moves.
    /// </summary>
    public void ScrollToCell(int index, float duration, Action? onComplete) =>
        scrollContent.TweenAnchoredMoveY(Math.Max(0, GetCellHeight() * index), duration).OnUpdate(OnValueChanged).OnComplete(onComplete);

    protected override void OnFirstFrame()
    {
        scrollRect.Scrolled += _ => OnValueChanged();
        InitParams();
        LoadCells();
    }

    /// <summary>The close button waits below its place.</summary>
    private void InitParams() => closeButtonPos = closeButton.AnchoredPosition -= new Vector2(0, closeButton.Size.Y);

    private void PlayShowAnim() =>
        closeButton.TweenAnchoredMoveY(closeButtonPos.Y + closeButton.Size.Y, ButtonSeconds).WithEase(Ease.OutBack).WithDelay(ButtonDelay);

    private void PlayHideAnim(Action onComplete) =>
        closeButton.TweenAnchoredMove(closeButtonPos, ButtonSeconds).WithEase(Ease.InQuad).OnComplete(onComplete);

    /// <summary>
    /// The first picture is not listed, so stage 3 sits at index 2. Stage 0 gives -1, which
    /// ScrollToCell clamps to the top.
    /// </summary>
    private void ScrollToCurrentChapter() => ScrollToCell(TolmPictureManager.Instance.Stage - 1, 0, null);

    private void SetData(bool isRefresh)
    {
        // There must be a container for each model before AdjustCurrentCells indexes both lists
        // with the same number.
        InitCellContainers();
        isCellsLoaded = true;
        CalculateVisibleRowRange();
        AdjustCurrentCells(isRefresh);
    }

    private void OnValueChanged()
    {
        if (!isCellsLoaded)
            return;
        CalculateVisibleRowRange();
        AdjustCurrentCells(isRefresh: false);
    }

    private void InitCellContainers()
    {
        while (cellContainers.Count < models!.Count)
            cellContainers.Add(scrollContent.Add(new Node("Place")).Add<PictureCellContainer>());
        while (cellContainers.Count > models.Count)
        {
            // Saves the cell for reuse before its container is destroyed.
            RecycleCell(cellContainers[^1]);
            cellContainers[^1].Node.Destroy();
            cellContainers.RemoveAt(cellContainers.Count - 1);
        }
    }

    private float GetCellHeight() => gridLayoutGroup.CellSize.Y + gridLayoutGroup.Spacing.Y;

    private int GetCellColumnCount() => gridLayoutGroup.Columns;

    /// <summary>
    /// With rows 400 high, a view of 1560 and an offset of 900, the minimum is 2 - 1 = 1 and the
    /// exclusive maximum is 6 + 1 = 7. Rows 1 to 6 get cells: one spare row above, and the row cut
    /// by the lower edge.
    /// </summary>
    private void CalculateVisibleRowRange()
    {
        var scrolled = scrollContent.AnchoredPosition.Y;
        minRowIndex = (int)(scrolled / GetCellHeight()) - 1;
        maxRowIndex = (int)((scrollRect.Node.Size.Y + scrolled) / GetCellHeight()) + 1;
    }

    private void AdjustCurrentCells(bool isRefresh)
    {
        var first = Math.Max(minRowIndex * GetCellColumnCount(), 0);
        var end = Math.Min(maxRowIndex * GetCellColumnCount(), models!.Count);
        // Scrolling within the same rows stops here. A refresh goes on, because the data can
        // change while the range does not.
        if (!isRefresh && first == minCellIndex && end == maxCellIndex)
            return;

        // Recycling comes first, so that the loop below can take these cells from the pool before
        // it creates new ones.
        foreach (var container in cellContainers.Where((_, index) => index < first || index >= end))
            RecycleCell(container);
        for (var index = first; index < end; index++)
            ElementInit(cellContainers[index], models[index]);
        minCellIndex = first;
        maxCellIndex = end;
    }

    private void ElementInit(PictureCellContainer container, PictureBuild model) => (container.Element ??= GetCellElement()).SetData(model);

    private PictureCell GetCellElement() =>
        cellReusePool.TryPop(out var cell) ? cell : Node.Add(PictureCell.Create()).Require<PictureCell>();

    private void RecycleCell(PictureCellContainer container)
    {
        if (container.Element is not { } cell)
            return;
        container.Element = null;
        cell.Node.SetParent(Node);
        cellReusePool.Push(cell);
    }

    private Node Layout()
    {
        var grid = Kit.Grid(1000, 1560, PictureCell.CardSize + new Vector2(28), columns: 1, out scrollContent);
        gridLayoutGroup = scrollContent.Require<GridLayout>();
        // Only the inner panel is hidden and switched; the component sits on the outer layer.
        return Kit.Layer(nameof(PictureList), Kit.Layer("Panel",
            Kit.Blocker("Blocker"),
            Kit.Wall(),
            grid.Bind(out scrollRect),
            Kit.Header("Chapters"),
            Kit.Button("Close", ButtonStyle.Red, OnCloseClick).At(0, -875).Bind(out closeButton))
            .Hidden().Bind(out tolmPictureList)).With(this);
    }
}
