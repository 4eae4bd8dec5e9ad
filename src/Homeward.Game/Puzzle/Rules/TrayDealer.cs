using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;

namespace Homeward.Game.Puzzle.Rules;

/// <summary>Decides what each new tray holds: three shapes and, every few deals of a level, a goal element on one of them.</summary>
public sealed class TrayDealer(LevelInfo levelInfo)
{
    private readonly int totalGoalCount = levelInfo.GetTotalGoalCount();

    /// <summary>The deal count at which the next element deal falls.</summary>
    public int targetRemove { get; set; }

    /// <summary>Deals since the last element deal.</summary>
    public int countRemove { get; set; }

    /// <summary>The pieces of the next tray, by slot.</summary>
    public (int Id, BlockType Element)[] Deal(bool isSimple)
    {
        countRemove++;
        var difficultSlot = AnySlot();
        var progress = (float)levelInfo.GetCurrentTotalProgress() / totalGoalCount;
        var tray = new (int Id, BlockType Element)[WidgetData.TraySize];
        for (var slot = 0; slot < tray.Length; slot++)
            tray[slot] = (GetRandomBlockProxy.GetWidgetId(isSimple, slot, difficultSlot, progress), BlockType.Normal);

        if (countRemove >= targetRemove && GameDefine.GAME_TYPE == GameModeType.Levels)
        {
            countRemove = 0;
            targetRemove = Odds.OneOf(levelInfo.ElementInterval);
            tray[AnySlot()].Element = ChooseElement();
        }
        return tray;
    }

    private static int AnySlot() => Odds.Between(0, WidgetData.TraySize - 1);

    private BlockType ChooseElement()
    {
        if (levelInfo.GoalNotSameElement())
            return Odds.OneOf(levelInfo.ElementTypes);

        var open = levelInfo.LevelGoals.FindAll(goal => !goal.IsComplete());
        return (open.Count > 0 ? Odds.OneOf(open) : levelInfo.LevelGoals[0]).type;
    }
}
