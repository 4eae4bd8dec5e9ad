using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Hud;

/// <summary>The templates of a goal with its count: in the HUD's panel, on the truck and in the level-lost dialog.</summary>
public static class GoalEntries
{
    public const string PanelPath = "Prefabs/UI/ScoreLabel/TargetShow";
    public const string DicePath = "Prefabs/UI/ScoreLabel/DiceTargetShow";
    public const string UnmetPath = "Prefabs/UI/ScoreLabel/LevelTargetShow";
    public const string CratePath = "Prefabs/UI/LevelModel/Element/Element";
    public const string BossCratePath = "Prefabs/UI/LevelModel/Element/BossElement";
    public const string CountName = "Text";
    public const string TipName = "TipText";
    public const string FinishName = "finish";

    private const string IconName = "Icon";

    /// <summary>Adds a crate or an unmet goal to a dialog.</summary>
    public static Node AddCard(string path, Node parent, Goal goal, int count) => AddCard(path, parent, GoalSprites.Of(goal), count);

    public static Node AddCard(string path, Node parent, Sprite? icon, int count)
    {
        var card = Templates.Instantiate(path, parent);
        card.FindDescendant(IconName)!.Require<Image>().ShowAtNativeSize(icon);
        card.Find(CountName)!.Require<Label>().Text = $"{count}";
        return card;
    }

    /// <summary>Adds a card with what is left of each goal that is still open.</summary>
    public static void AddUnmet(Node parent, LevelInfo level)
    {
        foreach (var goal in level.LevelGoals.Where(goal => !goal.IsComplete()))
            AddCard(UnmetPath, parent, goal, goal.total - goal.currentCount);
    }

    [Template(PanelPath)]
    private static Node PanelEntry() => new Node("Goal").With(new Image()).With(
        Particles.Glints(radius: 90),
        Kit.Label("", 56).Sized(76, 80).Pivoted(Anchor.Left).At(46, -2).AlignLeft().Named(CountName),
        Kit.Icon("tick", 72).At(84, 0).Named(FinishName).Hidden());

    // The points swell tenfold, so they are laid out at a tenth of the size they are drawn for.
    [Template(DicePath)]
    private static Node DiceEntry() => PanelEntry()
        .Configure<Image>(image => image.Sprite = SpritesVars.Instance.diceTargetSprite)
        .With(Kit.Text("", TextStyle.Label with { Color = Palette.Red.WithAlpha(0) }, 12).Sized(40, 20).At(88, -2).Named(TipName));

    [Template(CratePath)]
    private static Node Crate() => Kit.Image("Art/Hud/goal-crate").Named("Goal").With(
        Kit.Group("Emblem", new Node(IconName).With(new Image())).At(0, 38).Scaled(1.1f),
        Kit.Label("", 60).Sized(140, 76).At(0, -42).Named(CountName));

    [Template(BossCratePath)]
    private static Node BossCrate() => Crate().With(Kit.Icon("crown", 84).At(-66, 106).Rotated(22));

    [Template(UnmetPath)]
    private static Node Unmet() => Kit.Panel(PanelStyle.Row, 170, 210,
        Kit.Group("Emblem", new Node(IconName).With(new Image())).At(0, 42).Scaled(1.15f),
        Kit.Text("", TextStyle.Label with { Color = Palette.Red }, 58).Sized(140, 72).At(0, -46).Named(CountName)).Named("Goal");
}
