/*
 * Lays out the fixed parts of the dialog and binds those that are animated later. Shelves and
 * nests take their places from GetCardEndPoint, the same function that guides the dealt eggs, so
 * all three move together when the grid changes. The eggs themselves are added to the View group
 * by StackEggs.
 */
namespace Homeward.Game.Rewards.DailyBonus;

partial class DailyBounsDialog
{
    /// <summary>
    /// The height of the middle row. The rows are 319 apart, which puts the top one at 177 and the
    /// bottom one at -461.
    /// </summary>
    private const float GridY = -142;
    private const float StackY = 560;
    private const float CupboardWidth = 1000;
    private const float CupboardHeight = 1090;
    private const float FooterY = -730;

    [Template(DialogUtil.TemplateFolder + nameof(DailyBounsDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Group("Title",
            Kit.Rays(520).At(0, 170),
            Kit.Icon("Art/Eggs/entry", 250).At(0, 175),
            Kit.Ribbon("Daily Bonus", 820)).At(0, 560).Bind(out titleBg),
        Kit.Group("View",
            Kit.Panel(PanelStyle.FramedDark, CupboardWidth, CupboardHeight).At(0, GridY),
            Kit.Group("Shelves", Enumerable.Range(0, EggCount / Columns).Select(Shelf)),
            Kit.Group("Nests", Enumerable.Range(0, EggCount).Select(Nest)),
            Kit.Image("rounded", CupboardWidth - 50, CupboardHeight - 56).At(0, GridY + 4).Tinted(Palette.Backdrop).Hidden().Bind(out mask)
                .With(new Canvas(SortingLayer.UI, DailyBounsCardAnim.RestingOrder + 1))).At(0, 70).Bind(out viewRect),
        Kit.Group("Present", Kit.Heading("Pick an egg to crack!", 68).Sized(900, 100).Bind(out presentText))
            .At(0, FooterY).Bind(out presentBg),
        Kit.Button("Claim").At(0, FooterY).Bind(out claimButton));

    /// <summary>
    /// The first nest of the row gives the height, as a row's three nests share it.
    /// </summary>
    private static Node Shelf(int row) => Kit.Image("Art/Eggs/shelf").At(0, GetCardEndPoint(row * Columns).Y - 150);

    private static Node Nest(int index) => Kit.Image("Art/Eggs/nest").At(GetCardEndPoint(index) - new Vector2(0, 92));
}
