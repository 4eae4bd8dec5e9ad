using Homeward.Game.Gameplay.Guides;
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Gameplay.Props;
using Homeward.Game.Puzzle;
using Homeward.Game.Puzzle.Pieces;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay;

// One layout serves both scenes, because a retry may open either in any mode.
partial class MainGameController
{
    private const float BoardArtSide = 1064;

    public MainGameUIController mainGameUIController { get; private set; } = null!;

    public MainGameBottomUI mainGameBottomUI { get; private set; } = null!;

    public BoardZone boardZone { get; private set; } = null!;

    public WoodBuilder woodBuilder { get; private set; } = null!;

    /// <summary>The scene's top node; a dragged piece moves under it, above everything else.</summary>
    public Node canvas => Node;

    /// <summary>Holds all that shakes: the board, the tray and the displays.</summary>
    public Node root { get; } = new Node("Root").Sized(GameLayout.ScreenSize);

    /// <summary>The board's rectangle, parent of its cells and blocks.</summary>
    public Node woodParentRect { get; } = OverBoard("WoodParent");

    public Node widgetShadows { get; } = OverBoard("WidgetShadows");

    /// <summary>Parent of falling blocks and their debris.</summary>
    public Node fallingBlocks { get; } = OverBoard("DrapBlockPool");

    /// <summary>Parent of the score labels and coins, which rise above the falling blocks.</summary>
    public Node labels { get; } = OverBoard("Labels");

    /// <summary>The level at which debris comes to rest.</summary>
    public Node ground { get; } = new Node("Ground").At(0, -735);

    private static Node OverBoard(string name) =>
        new Node(name).Sized(new Vector2(GameLayout.BoardFrameSide)).At(GameLayout.BoardCentre);

    [Template(Stage.ScenePrefix + "MainGame")]
    [Template(Stage.ScenePrefix + "MainGameNormal")]
    private Node Layout()
    {
        var tray = OperationWidgetZone.Build();
        woodBuilder = new WoodBuilder(woodParentRect, tray);
        boardZone = woodParentRect.Add(new BoardZone(woodBuilder, new Eliminator()));
        var board = BlockArt.Picture("Board", SpritesVars.Instance.eightMidSprite, BoardArtSide).At(GameLayout.BoardCentre);
        mainGameUIController = MainGameUIController.Build();
        mainGameUIController.midTransform = OverBoard("Mid");
        mainGameUIController.midImage = board.Require<Image>();
        mainGameUIController.root = root;
        mainGameUIController.posParent = tray.widgetsPosition;
        mainGameBottomUI = MainGameBottomUI.Build();
        guidePanel = GuidePanel.Build(this).Require<GuidePanel>();
        return new Node("Canvas",
            Kit.Image("Art/Board/wall").Named("Wall").Stretched(),
            root.With(
                board,
                widgetShadows,
                woodParentRect,
                tray.Node,
                mainGameUIController.Node,
                mainGameBottomUI.Node,
                mainGameUIController.midTransform,
                ground,
                fallingBlocks,
                labels,
                guidePanel.Node))
            .Stretched()
            .With(this);
    }
}
