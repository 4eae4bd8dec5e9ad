/*
 * Hosts a full-screen TeamController and stands in for the pager, which would otherwise tell the
 * page that it was selected.
 */
namespace Homeward.Game.Social.Teams;

/// <summary>The team page as a full-screen dialog.</summary>
public sealed class TeamDialog : Dialog
{
    private TeamController teamController = null!;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(TeamDialog));

    public override float GetAlpha() => 1;

    public override void Show()
    {
        base.Show();
        // Without this call the page would keep the state from its creation and request no rows on
        // opening.
        teamController.PageDidSelect();
    }

    [Template(DialogUtil.TemplateFolder + nameof(TeamDialog))]
    private Node Layout() => Kit.BareDialog(this,
        TeamController.BuildFullScreen().Bind(out teamController),
        Kit.CloseButton(Close).At(Anchor.TopRight, -85, -86));
}
