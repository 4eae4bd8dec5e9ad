namespace Homeward.Game.Pictures.Book;

/// <summary>The two-page book. Paper i shows chapter i + 1, and only the papers around the open place exist.</summary>
public sealed partial class BookPro : Component
{
    private readonly Stack<Paper> bookPool = [];

    private Node BookPanel = null!;
    private Node LeftPageTransform = null!;
    private Node RightPageTransform = null!;
    private Paper?[] papers = [];

    // The print of the back cover's inside, which shows only once no page lies over it: drawn under the pages, the open book held
    // its rasters, some 2 MB in a large window.
    private Node[] endPrint = [];
    private int currentPaper;

    public bool enableShadowEffect { get; set; } = true;

    /// <summary>Whether every loaded paper is drawn, or only the top one on each side.</summary>
    public bool hasTransparentPages { get; set; } = true;

    public int StartFlippingPaper { get; private set; }

    public int EndFlippingPaper { get; private set; } = 1;

    /// <summary>The first paper that is not turned. A forward turn counts from its start, a backward one at its end.</summary>
    public int CurrentPaper
    {
        get => currentPaper;
        set
        {
            if (value == currentPaper)
                return;
            currentPaper = Math.Max(StartFlippingPaper, Math.Min(value, EndFlippingPaper + 1));
            UpdatePages();
        }
    }

    public bool IsFirstPaper => currentPaper == StartFlippingPaper;

    public bool IsLastPaper => currentPaper == EndFlippingPaper;

    public void LoadPaper()
    {
        bookPool.Clear();
        papers = new Paper?[Math.Max(0, TolmPictureManager.Instance.pictureBuilds.Count - 1)];
        StartFlippingPaper = 0;
        EndFlippingPaper = papers.Length;
    }

    public void LoadChapter(int chapter)
    {
        Load(chapter, isInit: true);
        Load(chapter - 1, isInit: true);
    }

    public Paper GetPaper(int idx, bool isInit)
    {
        var paper = bookPool.TryPop(out var pooled)
            ? pooled
            : new Paper(BookPanel.Add(BookPage.Create()).Require<BookPage>(), BookPanel.Add(Sheet("page-back")));
        Prepare(paper.Front.Node, Invariant($"Front_{idx}"), isActive: true);
        Prepare(paper.Back, Invariant($"Back{idx}"), isActive: !isInit);
        paper.Front.Init(idx + 1);
        return paper;

        static void Prepare(Node page, string name, bool isActive)
        {
            page.Name = name;
            page.SetActive(isActive);
            page.SetAsFirstSibling();
            page.WorldRotation = 0;
        }
    }

    /// <summary>A pooled paper is hidden, since no layout reaches it any more and it would lie beside the closed book.</summary>
    public void RecyclePaper(Paper paper)
    {
        PutAway(paper);
        bookPool.Push(paper);
    }

    /// <summary>Loads the paper that a forward turn uncovers.</summary>
    public void FlipRightPage() => Load(currentPaper + 1, isInit: false);

    /// <summary>Loads the paper that a backward turn moves and the one it uncovers.</summary>
    public void FlipLeftPage()
    {
        Load(currentPaper - 2, isInit: false);
        Load(currentPaper - 1, isInit: false);
    }

    /// <summary>Returns the paper that the last move has covered to the pool.</summary>
    public void FlipComplete()
    {
        var index = PaperAt(currentPaper - 2) is not null ? currentPaper - 2 : currentPaper + 1;
        if (PaperAt(index) is not { } paper)
            return;
        RecyclePaper(paper);
        papers[index] = null;
    }

    /// <summary>Goes to the chapter that lies <paramref name="extension"/> after the current one, under the closed cover.</summary>
    public void ChangeToCurrentChapter(int extension)
    {
        currentPaper = Math.Max(0, Math.Min(TolmPictureManager.Instance.Stage + extension - 1, papers.Length - 1));
        LoadChapter(currentPaper);
        UpdatePages();
        HidePrePaper();
    }

    public void OpenCommonBook(Action onComplete)
    {
        ChangeToCurrentChapter(0);
        FrontOpen(onComplete);
    }

    public void OpenUnlockBook(Action<Action<Action>> onUnlockEvent, Action onComplete, int extension)
    {
        ChangeToCurrentChapter(extension);
        FrontOpen(onComplete + CheckUnLockChapter(onUnlockEvent));
    }

    /// <summary>If the open page is the next to be unlocked, readies it and gives the action that plays its unlock.</summary>
    public Action? CheckUnLockChapter(Action<Action<Action>> onUnlockEvent)
    {
        if (TolmPictureManager.Instance.Stage != currentPaper || PaperAt(currentPaper)?.Front is not { } page)
            return null;
        page.ReadyUnlock();
        return () => page.PlayUnLockAnimation(onUnlockEvent);
    }

    public void ComingSoon(Action onComplete)
    {
        CurrentPaper = EndFlippingPaper;
        FrontOpen(onComplete);
    }

    public void Close() => HidePrePaper();

    public void HidePrePaper() => SetTurnedBacksActive(false);

    public void ShowPrePaper() => SetTurnedBacksActive(true);

    /// <summary>Stacks the loaded papers on both sides, leaving out the one that is turning.</summary>
    public void UpdatePages()
    {
        var previous = currentPaper - (pageDragging ? 2 : 1);
        foreach (var paper in papers.OfType<Paper>())
            PutAway(paper);
        for (var index = hasTransparentPages ? 0 : previous; index <= previous; index++)
            Lay(PaperAt(index)?.Back, LeftPageTransform);
        var isEndCovered = false;
        for (var index = hasTransparentPages ? papers.Length - 1 : currentPaper; index >= currentPaper; index--)
        {
            isEndCovered |= PaperAt(index) is not null;
            Lay(PaperAt(index)?.Front.Node, RightPageTransform);
        }

        foreach (var print in endPrint)
            print.SetActive(!isEndCovered);
        ClippingPlane.SetAsLastSibling();
        ShadeGutter(LeftPageShadow, PaperAt(previous)?.Back);
        ShadeGutter(RightPageShadow, PaperAt(currentPaper)?.Front.Node);
    }

    protected override void OnFirstFrame()
    {
        LoadPaper();
        InitOrder();
        CalcCurlCriticalPoints();
        UpdatePages();
    }

    private static void Lay(Node? page, Node place)
    {
        if (page is null)
            return;
        BookUtility.ShowPage(page);
        page.SetAsLastSibling();
        BookUtility.CopyTransform(place, page);
    }

    private Paper? PaperAt(int index) => index >= 0 && index < papers.Length ? papers[index] : null;

    private void Load(int index, bool isInit)
    {
        if (index >= 0 && index < papers.Length)
            papers[index] ??= GetPaper(index, isInit);
    }

    private void PutAway(Paper paper)
    {
        foreach (var page in (ReadOnlySpan<Node>)[paper.Front.Node, paper.Back])
        {
            BookUtility.HidePage(page);
            page.SetParent(BookPanel);
        }
    }

    private void SetTurnedBacksActive(bool isActive)
    {
        for (var index = 0; index < currentPaper; index++)
            PaperAt(index)?.Back.SetActive(isActive);
    }

    /// <summary>
    /// Lays a shadow along the spine of a page, whose mask trims it; without a page the shadow is hidden. While a page turns, every
    /// shadow keeps the length that reaches along the fold, so that one raster of each serves the whole turn; at rest it is the page's
    /// height, which is all that shows of it.
    /// </summary>
    private void ShadeGutter(Node shadow, Node? page)
    {
        var host = enableShadowEffect ? page : null;
        shadow.SetActive(host is not null);
        shadow.SetParent(host ?? BookPanel);
        shadow.Size = new Vector2(shadow.Size.X, pageDragging ? foldShadeLength : Height);
        shadow.Pivot = new Vector2(shadow.Pivot.X, pageDragging ? foldShadeFoot : 0);
        shadow.AnchoredPosition = Vector2.Zero;
        shadow.Rotation = 0;
    }
}
