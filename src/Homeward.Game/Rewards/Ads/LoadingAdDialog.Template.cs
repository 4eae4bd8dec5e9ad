/*
 * Lays out the ad-break panel and binds its bar to progress, which OnFirstFrame fills by a tween
 * before the callback runs.
 */
namespace Homeward.Game.Rewards.Ads;

partial class LoadingAdDialog
{
    [Template(DialogUtil.TemplateFolder + nameof(LoadingAdDialog))]
    private Node Layout() => Kit.BareDialog(this,
        Kit.Panel(PanelStyle.Paper, 760, 620,
            Kit.Rays(380, onPaper: true).At(0, 95),
            Kit.Icon("video", 230).At(0, 100),
            Kit.Label("A short ad break", 56).Sized(620, 80).At(0, -80),
            Kit.ProgressBar(580).At(0, -180).Bind(out progress)));
}
