/*
 * Shows a loading window whose dots cycle on a routine. Show starts the routine once the base
 * class has opened the dialog, and OnDisabled stops it.
 */
namespace Homeward.Game.Core.Dialogs;

/// <summary>Blocks the screen while a purchase is being started. Only its opener closes it.</summary>
public sealed partial class LoadingDialog : Dialog
{
    private const float DotSeconds = 0.2f;
    private static readonly string[] Texts = ["Loading.", "Loading..", "Loading..."];

    private Label loadingText = null!;
    private Routine? dots;
    private int index;

    public static Dialog? ShowDialog() => DialogUtil.ShowDialog(nameof(LoadingDialog));

    /// <summary>
    /// Reports the back key as dealt with, so TryCloseDialog leaves the window open.
    /// </summary>
    public override bool HandleBackEvent() => true;

    public override void Show()
    {
        base.Show();
        loadingText.Text = Texts[0];
        // Ends an earlier cycle, so that a second Show does not leave two routines advancing
        // index.
        dots?.Stop();
        dots = Run(CycleDots());
    }

    protected override void OnDisabled() => dots?.Stop();

    private IEnumerable<Wait> CycleDots()
    {
        while (true)
        {
            yield return Wait.RealSeconds(DotSeconds);
            loadingText.Text = Texts[index];
            index = (index + 1) % Texts.Length;
        }
    }
}
