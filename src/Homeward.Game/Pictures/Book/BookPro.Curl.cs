namespace Homeward.Game.Pictures.Book;

// A turning paper is its two flat faces inside a mask whose edge is the fold. One face stays where the paper lay;
// the other hangs from the moving corner. Points are in the book panel's units.
partial class BookPro
{
    /// <summary>How much of the mask lies below the foot of the fold.</summary>
    private const float ClipFoot = 0.35f;

    // How far across a page each shade reaches from its dark edge. Their art is that stretch alone: clear to a page's full width,
    // the two shades of an open book held some 13 MB in a large window, most of it clear.
    private const float LeftShadeReach = 0.35f;
    private const float RightShadeReach = 0.45f;

    private Node ClippingPlane = null!;
    private Node Shadow = null!;
    private Node ShadowLTR = null!;
    private Node LeftPageShadow = null!;
    private Node RightPageShadow = null!;
    private Node turningFront = null!;
    private Node turningBack = null!;
    private CurlGeometry curl;
    private float foldShadeLength;
    private float foldShadeFoot;
    private FlipMode mode;
    private bool pageDragging;
    private Vector2 corner;
    private Vector2 follow;

    /// <summary>Raised after every completed turn.</summary>
    public event Action? OnFlip;

    public Vector2 EndBottomLeft => curl.BottomLeft;

    public Vector2 EndBottomRight => curl.BottomRight;

    public float Height => BookPanel.Size.Y;

    /// <summary>Starts a forward turn.</summary>
    public void DragRightPageToPoint(Vector2 point)
    {
        if (currentPaper >= EndFlippingPaper)
            return;
        currentPaper++;
        BeginTurn(RightPageTransform, Anchor.BottomLeft, Shadow);
        UpdateBookRTLToPoint(point);
    }

    /// <summary>Starts a backward turn that plays the forward curl in reverse.</summary>
    public void DragLeftPageToPointT(Vector2 point)
    {
        if (currentPaper <= StartFlippingPaper || currentPaper > EndFlippingPaper)
            return;
        BeginTurn(RightPageTransform, Anchor.BottomLeft, Shadow);
        UpdateBookLTRToPointT(point);
    }

    /// <summary>Starts a backward turn that lifts the left page by its outer corner.</summary>
    public void DragLeftPageToPoint(Vector2 point)
    {
        if (currentPaper <= StartFlippingPaper || currentPaper > EndFlippingPaper)
            return;
        BeginTurn(LeftPageTransform, Anchor.BottomRight, ShadowLTR);
        UpdateBookLTRToPoint(point);
    }

    public void UpdateBookRTLToPoint(Vector2 followLocation)
    {
        mode = FlipMode.RightToLeft;
        Curl(followLocation, fromRight: true);
    }

    public void UpdateBookLTRToPointT(Vector2 followLocation)
    {
        mode = FlipMode.LeftToRight;
        Curl(followLocation, fromRight: true);
    }

    public void UpdateBookLTRToPoint(Vector2 followLocation)
    {
        mode = FlipMode.LeftToRight;
        Curl(followLocation, fromRight: false);
    }

    /// <summary>Completes the turn.</summary>
    public void Flip()
    {
        EndTurn(stepsBack: mode == FlipMode.LeftToRight);
        OnFlip?.Invoke();
    }

    private void CalcCurlCriticalPoints()
    {
        curl = new CurlGeometry(BookPanel.Size.X / 2, Height);
        ClippingPlane.Size = new Vector2(2 * curl.PageWidth + Height, 3 * Height);

        foldShadeLength = curl.PageWidth / 2 + curl.Diagonal;
        foldShadeFoot = curl.PageWidth / 2 / foldShadeLength;
        Shadow.Size = LeftPageShadow.Size = new Vector2(curl.PageWidth * RightShadeReach, foldShadeLength);
        ShadowLTR.Size = RightPageShadow.Size = new Vector2(curl.PageWidth * LeftShadeReach, foldShadeLength);
        Shadow.Pivot = LeftPageShadow.Pivot = new Vector2(1, foldShadeFoot);
        ShadowLTR.Pivot = RightPageShadow.Pivot = new Vector2(0, foldShadeFoot);
    }

    /// <summary>The layout is redone for a backward turn too, or the papers just loaded would show wherever they last lay.</summary>
    private void BeginTurn(Node place, Vector2 frontPivot, Node foldShadow)
    {
        Load(currentPaper - 1, isInit: false);
        pageDragging = true;
        UpdatePages();

        var paper = papers[currentPaper - 1]!;
        turningFront = paper.Front.Node;
        turningBack = paper.Back;
        turningFront.Pivot = frontPivot;
        Lay(turningFront, place);
        Lay(turningBack, place);
        foldShadow.SetActive(enableShadowEffect);
        ClippingPlane.SetActive(true);
        ClippingPlane.SetAsLastSibling();
    }

    private void EndTurn(bool stepsBack)
    {
        pageDragging = false;
        if (stepsBack)
            currentPaper--;
        turningFront.Pivot = Anchor.BottomLeft;
        UpdatePages();
        Shadow.SetActive(false);
        ShadowLTR.SetActive(false);
        ClippingPlane.SetActive(false);
    }

    private void Curl(Vector2 point, bool fromRight)
    {
        var (lying, lifted) = fromRight ? (turningFront, turningBack) : (turningBack, turningFront);
        var (onLying, onLifted, beneath) = fromRight ? (ShadowLTR, Shadow, RightPageShadow) : (Shadow, ShadowLTR, LeftPageShadow);
        follow = point;
        corner = curl.Calc_C_Position(point);
        var angle = curl.Calc_T0_T1_Angle(corner, fromRight ? curl.BottomRight : curl.BottomLeft, out var foot);
        var clip = fromRight ? (angle > -90 ? angle - 180 : angle) + 90 : (angle < 0 ? angle + 180 : angle) - 90;

        // The lying face steps out of the mask while that moves, so that it keeps its place.
        lying.SetParent(BookPanel);
        ClippingPlane.Pivot = new Vector2(fromRight ? 1 : 0, ClipFoot);
        Pin(ClippingPlane, foot, clip);
        lying.SetParent(ClippingPlane);
        lying.SetAsFirstSibling();
        lifted.SetParent(ClippingPlane);
        Pin(lifted, corner, CurlGeometry.Degrees(foot - corner) - (fromRight ? 0 : 180));

        ShadeGutter(onLying, lying);
        onLifted.SetParent(lifted);
        Pin(onLifted, foot, clip);
        Pin(beneath, foot, clip);
    }

    /// <summary>Places a node by the panel's coordinates, whatever its parent is.</summary>
    private void Pin(Node node, Vector2 point, float degrees)
    {
        node.Position = BookPanel.ToWorld(point);
        node.WorldRotation = BookPanel.WorldRotation + degrees;
    }
}
