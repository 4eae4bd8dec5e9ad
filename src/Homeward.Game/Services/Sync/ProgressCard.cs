/*
 * Builds and updates one selectable card. Build must run first, as it binds the labels and images
 * that Fill and Mark then change. The card keeps no choice of its own: a tap calls the given
 * action, and the dialog marks both cards.
 */
namespace Homeward.Game.Services.Sync;

/// <summary>One side of <see cref="SelectProgressDialog"/>: a save's figures on a card that is tapped to choose it.</summary>
internal sealed class ProgressCard
{
    private const float Width = 400;
    private const float Height = 910;
    private const float FirstRowY = 50;
    private const float RowStep = 100;

    private static readonly Color Chosen = new(0.47058824f, 0.8627451f, 0.08627451f, 1);

    /// <summary>
    /// One label a row, bound by Row under its index; Fill relies on the same order.
    /// </summary>
    private readonly Label[] counts = new Label[5];
    private Label levelText = null!;
    private Image marker = null!;
    private Node tick = null!;

    /// <summary>
    /// The panel is 20 narrower and 10 shorter than the marker image behind it, which leaves a rim
    /// for Mark to colour.
    /// </summary>
    public Node Build(string title, string art, Action onClick) => new Node(title).Sized(Width, Height).Pressable(onClick).With(
        Kit.Image("rounded", Width, Height).Configure<Image>(ring => ring.SliceScale = 1.4f).Bind(out marker),
        Kit.Panel(PanelStyle.Card, Width - 20, Height - 10).At(0, -5),
        Kit.Icon(art, 160).At(0, 340),
        Kit.Label(title, 44).Sized(Width - 60, 60).At(0, 232),
        Kit.Label("", 58).Sized(Width - 60, 80).At(0, 155).Bind(out levelText),
        Row(0, Kit.Icon("star", 76)),
        Row(1, Kit.Icon("coin", 72)),
        Row(2, Booster("icon-refresh")),
        Row(3, Booster("icon-hammer")),
        Row(4, Booster("icon-rotate")),
        Kit.Icon("tick", 110).At(Anchor.TopRight, -48, -48).Bind(out tick));

    public void Fill(int level, int stars, int coins, int refreshes, int hammers, int rotations)
    {
        levelText.Text = Invariant($"Level {level}");
        // Zip pairs by position, so this list must follow the rows in Build: stars, coins,
        // refresh, hammer, rotate.
        foreach (var (label, count) in counts.Zip([stars, coins, refreshes, hammers, rotations]))
            label.Text = Digits.Of(count);
    }

    public void Mark(bool isChosen)
    {
        marker.Color = isChosen ? Chosen : Color.White;
        tick.SetActive(isChosen);
    }

    private static Node Booster(string art) => Kit.Image("round-blue", 75, 80).With(Kit.Icon(art, 48).At(0, 5));

    /// <summary>
    /// Rows go down from FirstRowY by RowStep: row 0 sits at 50 and row 4 at 50 - 4 * 100 = -350.
    /// </summary>
    private Node Row(int index, Node icon) => Kit.Panel(PanelStyle.Inset, Width - 80, 84,
        icon.At(-115, 0),
        Kit.Label("", 44).Sized(210, 64).At(45, 0).Bind(out counts[index])).At(0, FirstRowY - index * RowStep);
}
