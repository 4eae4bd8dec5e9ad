/*
 * Builds the quest row as a base with three hidden layers over it, which SetContent switches
 * according to the quest's state. The summary, difficulty tag and closed chest are always present.
 * The open layer covers just the chest with its animated copy and button, while the locked and
 * countdown covers span the entire row.
 */
namespace Homeward.Game.Rewards.Quests;

partial class QuestCell
{
    private const float Width = 860;
    private const float Height = 250;
    private const float ChestX = 310;

    public static Node Build() => new QuestCell().Layout();

    /// <summary>
    /// The translucent plate comes first so that the content lies on top of it, and the cover
    /// starts hidden until a state calls for it.
    /// </summary>
    private static Node Cover(string name, params IEnumerable<Node?> content) =>
        Kit.Group(name, [Kit.Image("rounded", Width, Height).Tinted(Palette.Walnut.WithAlpha(0.78f)), .. content]).Hidden();

    private Node Layout() => Kit.Panel(PanelStyle.Row, Width, Height,
        QuestSummary.Build().At(-100, -22).Bind(out summary),
        Kit.Panel(PanelStyle.Pill, 180, 56, Kit.Text("", TextStyle.Light, 34).Sized(150, 46).At(0, 2).Bind(out tagText)).At(-325, 86),
        Kit.Icon(RewardArt.RedChest, 190).At(ChestX, 0),
        Kit.Panel(PanelStyle.RowGold, 214, Height - 24,
            Kit.Group("Stand", Kit.Icon(RewardArt.RedChest, 170).At(0, ChestRestY).Bind(out openChestTransform)).At(0, 18),
            Kit.Button("Open", ButtonStyle.Green, OnOpenButtonClicked, 190, 90).At(0, -60).Bind(out openButton))
            .At(ChestX, 2).Hidden().Bind(out openLayer),
        Cover("Locked", Kit.Icon("lock", 140).At(ChestX, 0)).Bind(out lockedMask),
        Cover("CountDown",
            Kit.Icon("tick", 130).At(-300, 0),
            Kit.Heading("Coming Soon", 56).Sized(600, 80).At(80, 0).Bind(out countDownText)).Bind(out countDownLayer)).With(this);
}
