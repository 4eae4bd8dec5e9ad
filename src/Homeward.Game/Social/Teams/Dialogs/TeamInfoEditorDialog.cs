/*
 * Loads the team's settings into a form and sends them on Save. The TeamInfo stays unchanged until
 * a reply carries a positive team id; then the sent values are written to it, the edit is
 * announced and the dialog gives way to TeamInfoDialog. A failure leaves the form open for another
 * try.
 */
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Dialogs;

/// <summary>Edits the description, the type and the star requirement of the player's team.</summary>
public sealed class TeamInfoEditorDialog : Dialog<TeamInfoDialogContext>
{
    private const int LongestDescription = 200;

    private Label name = null!;
    private TeamSettingsForm settings = null!;
    private Node loadingImg = null!;

    /// <summary>The settings on their way to the server. The form can still be changed meanwhile.</summary>
    private (string Description, int Requirement, bool IsOpen) sent;

    /// <summary>
    /// True from sending until either callback, which makes further taps on Save do nothing
    /// meanwhile.
    /// </summary>
    private bool isSaveClicked;

    private TeamInfo teamInfo => dialogContext.TeamInfo;

    public static void ShowDialog(TeamInfoDialogContext context) => DialogUtil.ShowDialogWithContext(nameof(TeamInfoEditorDialog), context);

    public override void Show()
    {
        base.Show();
        SetView();
    }

    public void SetView()
    {
        name.Text = teamInfo.Name;
        settings.Load(teamInfo);
    }

    public void OnRequireLevelLeftClick() => settings.PreviousRequirement();

    public void OnRequireLevelRightClick() => settings.NextRequirement();

    public void OnSwitchTypeClick() => settings.SwitchType();

    public void OnSaveClicked()
    {
        if (!isSaveClicked)
            RequestUpdateTeam();
    }

    public void RequestUpdateTeam()
    {
        // Length counts UTF-16 code units: 200 pass and 201 are refused, and many emoji take two
        // or more.
        if (settings.Description.Length > LongestDescription)
        {
            TeamUi.Toast("Team description is too long.");
        }
        else if (teamInfo.Name.Length > 0)
        {
            SetBusy(true);
            sent = (settings.Description, settings.Requirement, settings.IsOpen);
            // The request hangs on LastingHost and not on this dialog's Node, so its callbacks
            // can't assume that the dialog is still there; hence the IsAlive tests in them.
            new ApiCreateTeam(TeamUi.LastingHost) { OnSuccess = OnUpdateSuccess, OnError = OnUpdateFail }
                .Request(teamInfo.Name, sent.Description, sent.Requirement, settings.teamSwitchType, isUpdateInfo: true);
        }
    }

    public void OnUpdateSuccess(string data)
    {
        // A reply without a positive id takes the same path as a failed request, which unlocks
        // Save and shows the toast.
        if (ApiCreateTeam.ParseResponse(data) <= 0)
        {
            OnUpdateFail("no team id", 0);
            return;
        }

        SetBusy(false);
        (teamInfo.Description, teamInfo.LevelLimit, teamInfo.IsOpen) = sent;
        TeamMembership.Current.AnnounceEdit(teamInfo);
        // The team has been updated whatever became of the dialog. Only the switch to
        // TeamInfoDialog needs it alive, and the IsClosing test keeps a dialog that is already on
        // its way out from opening TeamInfoDialog a second time.
        if (IsAlive && !IsClosing)
            OnCloseClicked();
    }

    public void OnUpdateFail(string msg, int code)
    {
        SetBusy(false);
        TeamUi.Toast("Team update failed, please retry.");
    }

    public void OnCloseClicked()
    {
        Close();
        TeamInfoDialog.ShowDialog(dialogContext);
    }

    /// <summary>
    /// The lock changes even when the dialog is gone, but the spinner is one of its nodes and is
    /// touched only while it lives.
    /// </summary>
    private void SetBusy(bool isBusy)
    {
        isSaveClicked = isBusy;
        if (IsAlive)
            loadingImg.SetActive(isBusy);
    }

    [Template(DialogUtil.TemplateFolder + nameof(TeamInfoEditorDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Edit Team", 1140) { Width = TeamUi.DialogWidth, OnClose = OnCloseClicked },
        Kit.Icon(TeamUi.Crest, 140).At(-340, 370),
        Kit.Label("", 56).AlignLeft().Sized(650, 78).At(70, 372).Bind(out name),
        TeamSettingsForm.Build(TeamUi.DialogRowWidth, OnRequireLevelLeftClick, OnRequireLevelRightClick, OnSwitchTypeClick)
            .Bind(out settings),
        Kit.Button("Save", ButtonStyle.Green, OnSaveClicked).At(0, -400),
        Kit.Spinner().Bind(out loadingImg));
}
