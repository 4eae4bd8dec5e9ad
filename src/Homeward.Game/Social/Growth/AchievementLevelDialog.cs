/*
 * Lists the medals in a dialog, with one row for each entry of Places.
 */
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Growth;

/// <summary>Shows which place earns which league medal.</summary>
public sealed class AchievementLevelDialog : Dialog
{
    /// <summary>
    /// Select hands each entry's index to Rung as the medal index, so the order must follow
    /// LeagueMedals.Art: "Third place" is entry 2 and shows Art(2).
    /// </summary>
    private static readonly string[] Places = ["First place", "Second place", "Third place", "Places 4 to 100"];

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(AchievementLevelDialog));

    private static Node Rung(string place, int medalIndex) => Kit.Panel(PanelStyle.Inset, 740, 170,
        new Node("Medal").Sized(160, 160).At(-250, 0).With(new Image(LeagueMedals.Art(medalIndex))),
        Kit.Label(place, 50).AlignLeft().Sized(460, 70).At(100, 0));

    [Template(DialogUtil.TemplateFolder + nameof(AchievementLevelDialog))]
    private Node Layout() => Kit.Dialog(this, "Medals", height: 1160,
        Kit.Body("End the week in your league's top 100 to win one of its medals.", 44).Sized(760, 140).At(0, 370),
        Kit.Column(16, Places.Select(Rung)).At(0, -100));
}
