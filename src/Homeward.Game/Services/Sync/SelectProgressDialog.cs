/*
 * Compares the two saves and hands the player's choice to the callbacks in its context. Show fills
 * both cards and preselects one, taps move the mark through Choose, and Select closes the dialog
 * and runs the matching callback. The dialog itself changes no progress.
 */
namespace Homeward.Game.Services.Sync;

/// <summary>Shows the progress on the device beside that in the cloud, and stays until the player has picked one.</summary>
public sealed partial class SelectProgressDialog : Dialog<SelectProgressDialogContext>
{
    private const string EventCategory = "syncProgress";

    private readonly ProgressCard local = new();
    private readonly ProgressCard cloud = new();

    public bool isCloud { get; private set; } = true;

    public static Dialog? ShowDialog(SelectProgressDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(SelectProgressDialog), context);

    public override void Show()
    {
        base.Show();
        var (saved, device) = (dialogContext, LocalProgress.Take());
        cloud.Fill(saved.level, saved.stars, saved.coins, saved.hintnum, saved.hammernum, saved.bighintnum);
        local.Fill(device.currentLevel, device.starCount, device.coinCount, device.hintCount, device.hammerCount, device.bigHintCount);
        // The save with the higher level is preselected; at equal levels it is the cloud's.
        Choose(useCloud: saved.level >= device.currentLevel);
        Reg.PlatformAPI.ReportEvent(EventCategory, "show", "");
    }

    /// <summary>
    /// Reports the back key as handled without closing, so that it can't dismiss the question
    /// unanswered.
    /// </summary>
    public override bool HandleBackEvent() => true;

    public override void Close()
    {
        // Keeps a second call during closing from reporting the event again.
        if (!IsClosing)
            Reg.PlatformAPI.ReportEvent("settings_dialog", "close", "");
        base.Close();
    }

    public void OnLocalClick() => Choose(useCloud: false);

    public void OnCloudClick() => Choose(useCloud: true);

    public void OnSelectClick()
    {
        // Closes before the callback runs, because keeping the cloud save leads on to a change of
        // scene.
        Close();
        (isCloud ? dialogContext.cloudCallback : dialogContext.localCallback)?.Invoke();
        Reg.PlatformAPI.ReportEvent(EventCategory, isCloud ? "cloud" : "local", "");
    }

    private void Choose(bool useCloud)
    {
        isCloud = useCloud;
        cloud.Mark(isCloud);
        local.Mark(!isCloud);
    }
}
