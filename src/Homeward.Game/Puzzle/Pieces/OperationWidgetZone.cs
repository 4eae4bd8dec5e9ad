using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Pieces;

/// <summary>The tray: three slots above a conveyor, filled with what the <see cref="TrayDealer"/> deals.</summary>
public sealed class OperationWidgetZone : Component
{
    private TrayDealer dealer = null!;

    private OperationWidgetZone() => WidgetGenerator = new WidgetGenerator(widgetsPosition);

    /// <summary>The slots, left to right. A slot has a child only while it holds a piece.</summary>
    public Node[] widgetsPosition { get; } = [Slot("LeftSlot", 0), Slot("MidSlot", 1), Slot("RightSlot", 2)];

    public WidgetGenerator WidgetGenerator { get; }

    public BuilderLogistic logistic { get; private set; } = null!;

    public static OperationWidgetZone Build()
    {
        var tray = new OperationWidgetZone();
        new Node("Tray",
            new Node("Alcove").Sized(1040, 300).At(0, -584).With(new Image(Sprite.Load("Art/Board/alcove"))),
            ConveyorLine.BuildBelt().At(0, -761))
            .With(tray.widgetsPosition.AsEnumerable())
            .With(tray);
        return tray;
    }

    public void Init(GameDirector director, LevelInfo levelInfo) =>
        (logistic, dealer) = (director.BuilderLogistic, new TrayDealer(levelInfo));

    public void Setup(int targetRemove) => (dealer.targetRemove, dealer.countRemove) = (targetRemove, 0);

    /// <summary>Shrinks the pieces in hand away and deals three new ones.</summary>
    /// <param name="onComplete">Is handed an action that takes this deal out of the count towards the next element deal.</param>
    public void RemoveAndAddWidget(
        GameModel model, float waitTime, float scaleTime, bool isSimple, bool isPlaySound, Action<Action>? onComplete)
    {
        Reg.EventDispatcher.DispatchEvent(AppEventType.UpdateWidgets);
        var countBefore = dealer.countRemove;
        logistic.Widgets.ForEach(widget => widget.ScaleAndRemove(scaleTime));
        logistic.ClearWidget();
        if (isPlaySound)
            SoundHelper.PlaySoundEffect(SoundConstants.Conveyor_Line);

        foreach (var (slot, (id, element)) in dealer.Deal(isSimple).Index())
            logistic.AddWidget(CreatNewWidget(id, new BlockTypeStruct(element), slot, model, waitTime, WidgetGenerator.SlideSeconds));

        onComplete?.Invoke(() => dealer.countRemove = countBefore);
    }

    public WoodenWidget CreatNewWidget(int id, BlockTypeStruct element, int slot, GameModel model, float waitTime, float moveDuration) =>
        WidgetGenerator.CreatNewWidget(id, element, slot, model, waitTime, moveDuration);

    public void RemoveAllWidget() => WidgetGenerator.RemoveAllWidget();

    private static Node Slot(string name, int slot) => new Node(name).Sized(GameLayout.SlotSize).At(GameLayout.SlotCentre(slot));
}
