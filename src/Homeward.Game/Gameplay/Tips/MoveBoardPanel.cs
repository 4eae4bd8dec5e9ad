namespace Homeward.Game.Gameplay.Tips;

/// <summary>Announces a board that moves; closing it rolls the board once, to show how.</summary>
public sealed class MoveBoardPanel : Component
{
    public const string TemplatePath = "Prefabs/UI/LevelModel/Element/MoveBoardGuide";

    private const float BlinkSeconds = 0.5f;
    private const float Pitch = 112;

    private Node frame = null!;
    private Image lightBar = null!;

    /// <summary>The board has moved, so a landing piece may close the panel.</summary>
    private bool isCanClose;

    private static MainGameController Game => MainGameController.Current;

    public void OnCloseClick()
    {
        Game.boardZone.RollingBlocks();
        Node.Destroy();
    }

    /// <summary>Shaped to listen to the board's moves.</summary>
    public void ShowFrame(bool isGameWin)
    {
        frame.SetActive(true);
        Game.boardZone.OnBoardMove -= ShowFrame;
        isCanClose = true;
    }

    /// <summary>Shaped to listen to the piece-placed event.</summary>
    public void Close(bool isGameWin)
    {
        if (!isCanClose)
            return;

        Game.OnWidgetFall -= Close;
        OnCloseClick();
    }

    protected override void OnEnabled() =>
        lightBar.TweenFade(0, BlinkSeconds).WithDelay(BlinkSeconds).WithLoops(Tween.Forever, LoopKind.Yoyo);

    /// <summary>A pattern that repeats every three columns, so that three steps to the right look like none.</summary>
    private static Node RollingBlocks()
    {
        var blocks = Kit.Group("Blocks", Enumerable.Range(-2, 4).SelectMany(repeat => (Node[])
        [
            TipParts.Block("star").At(3 * repeat * Pitch, Pitch / 2),
            TipParts.Block().At(3 * repeat * Pitch, -Pitch / 2),
            TipParts.Block().At((3 * repeat + 1) * Pitch, -Pitch / 2),
        ]));
        var roll = new Clip(3, loops: true)
            .MoveX(blocks, (0.6f, 0), (1, Pitch), (1.6f, Pitch), (2, 2 * Pitch), (2.6f, 2 * Pitch), (3, 3 * Pitch));
        return new Node("Window", blocks).Sized(5 * Pitch, 2 * Pitch + 20).With(new Mask(), new Animator().AddState("roll", roll));
    }

    [Template(TemplatePath)]
    private Node Layout() => TipParts.Card("Moving Board", OnCloseClick,
        Kit.Panel(PanelStyle.RowGold, 680, 340).At(0, 210).Hidden().Bind(out frame),
        Kit.Panel(PanelStyle.FramedDark, 650, 320, RollingBlocks()).At(0, 210),
        Kit.Image("Art/Guide/roll-arrows").At(0, -20).Tinted(Color.White.WithAlpha(0.3f)),
        Kit.Image("Art/Guide/roll-arrows").At(0, -20).Bind(out lightBar),
        Kit.Body("With every new set of pieces the whole board moves ONE step to the right.").At(0, -180))
        .Named(nameof(MoveBoardPanel)).With(this);
}
