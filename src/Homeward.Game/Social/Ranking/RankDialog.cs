/*
 * Puts a ranking page into a full-screen dialog and, once shown, tells it that it was selected,
 * which makes the page load its data. The class name is the key for both opening and template.
 */
namespace Homeward.Game.Social.Ranking;

/// <summary>The ranking page, opened over the home screen.</summary>
public sealed class RankDialog : Dialog
{
    private RankListController rankListController = null!;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(RankDialog));

    public override float GetAlpha() => 1;

    public override void Show()
    {
        base.Show();
        rankListController.PageDidSelect();
    }

    [Template(DialogUtil.TemplateFolder + nameof(RankDialog))]
    private Node Layout() => Kit.FullScreenDialog(this, "Ranking", RankListController.BuildForDialog().Bind(out rankListController));
}
