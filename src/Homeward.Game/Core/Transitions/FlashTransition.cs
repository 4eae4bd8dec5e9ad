/*
 * Covers the screen with tiles that grow from size 0, and uncovers it by shrinking them again.
 * Initialize must run first, because it creates the tiles that OnEnter and OnExit animate. Both
 * build one sequence, let ResizePair add the tiles to it pair by pair, and give NewAnimation the
 * completion call.
 */
namespace Homeward.Game.Core.Transitions;

/// <summary>Eight clumps of leaves grow in from the sides until they hide the screen; then a picture fades in on them.</summary>
public sealed partial class FlashTransition : TransitionBase
{
    private const int Rows = 4;
    private const int Columns = 2;
    private const float TileSize = 980;
    private const float TweenSeconds = 0.3f;
    private const float StepSeconds = 0.05f;
    private const float PictureDelay = 0.2f;

    /// <summary>
    /// Read row by row, left before right: row 2, column 1 is entry 5, (578, -546).
    /// </summary>
    private static readonly Vector2[] Positions =
    [
        new(-562, -1131), new(555, -1138),
        new(-610, 1098), new(629, 1075),
        new(-601, -524), new(578, -546),
        new(-577, 557), new(598, 422),
    ];

    private readonly Node[,] cellList = new Node[Rows, Columns];
    private Node container = null!;
    private Image loading = null!;

    public override TransitionType TransitionType => TransitionType.Flash;

    public override void Initialize()
    {
        loading.Alpha = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // The odd rows hang from above.
                var tile = column == 0 ? CellTemplateRight() : CellTemplateLeft();
                // The columns turn opposite ways because their pictures grow from opposite sides.
                float turn = row % 2 == 0 ? 0 : column == 0 ? 270 : 90;
                cellList[row, column] = container.Add(tile.Sized(0, 0).At(Positions[row * Columns + column]).Rotated(turn));
            }
        }
    }

    public override void OnEnter()
    {
        SetActive(true);
        SoundManager.SceneTransition();
        // The picture is done at 0.5 seconds, just after the last pair, which grows from 0.15 to
        // 0.45.
        var grow = NewAnimation(OnEnterComplete).Insert(PictureDelay, loading.TweenFade(1, TweenSeconds));
        for (int pair = 0; pair < Rows; pair++)
            ResizePair(grow, pair * StepSeconds, pair, TileSize);
    }

    public override void OnExit()
    {
        SoundManager.SceneTransition();
        var shrink = NewAnimation(OnExitComplete).Insert(0, loading.TweenFade(0, TweenSeconds));
        // The pairs leave in reverse order: pair 3 starts at 0.05 seconds and pair 0 at 0.2.
        for (int pair = 0; pair < Rows; pair++)
            ResizePair(shrink, (Rows - pair) * StepSeconds, pair, 0);
    }

    /// <summary>Tiles move in pairs: the outer left and right ones (0, 1), then the inner left and right ones (2, 3).</summary>
    private void ResizePair(Sequence sequence, float time, int pair, float size)
    {
        // Pair 3 gives first row 2 and column 1, so it moves the right tiles of rows 2 and 3.
        int firstRow = pair / Columns * 2;
        for (int row = firstRow; row < firstRow + 2; row++)
            sequence.Insert(time, cellList[row, pair % Columns].TweenSize(new Vector2(size), TweenSeconds));
    }
}
