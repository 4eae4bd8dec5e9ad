/*
 * Shows the growth page as a full-screen dialog; the class name serves both ShowDialog and the
 * template path, so a rename changes both.
 */
namespace Homeward.Game.Social.Growth;

/// <summary>The growth page, opened over the home screen.</summary>
public sealed class AchievementDialog : Dialog
{
    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(AchievementDialog));

    public override float GetAlpha() => 1;

    [Template(DialogUtil.TemplateFolder + nameof(AchievementDialog))]
    private Node Layout() => Kit.FullScreenDialog(this, "Profile", GrowthViewController.BuildForDialog());
}
