/*
 * Founds a team from the typed name and the chosen settings. A press on the button passes the
 * account checks in OnCreateButtonClick, then the text checks in RequestCreateTeam, and the reply
 * comes back to OnCreateSuccess or OnCreateFail. isCreateClicked is set before the request and
 * cleared by either reply, so a second press in between starts no second team. The reply may find
 * the panel destroyed, so the code on that path tests IsAlive before it touches the panel's
 * controls.
 */
using Homeward.Game.Social.Calls;

namespace Homeward.Game.Social.Teams.Lobby;

/// <summary>The create tab. A team is paid for once the server has founded it, whether or not the panel is still there.</summary>
public sealed class TeamCreatePanel : Component
{
    private const int Price = 500;
    private const int StarsToFound = 150;
    private const int ShortestName = 3;
    private const int LongestName = 18;
    private const int LongestDescription = 120;
    private const float FormWidth = 900;

    private TextField nameInputField = null!;
    private TeamSettingsForm settings = null!;
    private Node loadingImg = null!;
    private bool isCreateClicked;

    public static Node Build() => new TeamCreatePanel().Layout();

    /// <summary>What the player has typed and chosen is kept.</summary>
    public void Init() => settings.UpdateView();

    public void NameChangeCheck() { }

    public void ChangeLoading(bool isLoading) => loadingImg.SetActive(isLoading);

    public void ChangeCreateClicked(bool isClicked) => isCreateClicked = isClicked;

    public void OnRequireLevelLeftClick() => settings.PreviousRequirement();

    public void OnRequireLevelRightClick() => settings.NextRequirement();

    public void OnSwitchTypeClick() => settings.SwitchType();

    public void OnCreateButtonClick()
    {
        if (isCreateClicked)
            return;

        // The first failing test decides the answer: login, then stars, then coins. Reaching a
        // limit is enough, so 150 stars and 500 coins pass, while 149 stars are refused whatever
        // the balance. The coins are only compared at this point; OnCreateSuccess takes them.
        if (!LoginHelper.IsLoggedIn())
        {
            FbConnectGuideDialog.ShowDialog();
            TeamReport.Plain("create", "unlogin", "create_team_unlogin");
        }
        else if (AccountRecord.Instance.Stars < StarsToFound)
        {
            TeamUi.Toast($"Need to own {StarsToFound} stars before creating a team!");
        }
        else if (AccountRecord.Instance.Bills < Price)
        {
            TeamUi.Toast("You don't have enough coins!");
        }
        else
        {
            RequestCreateTeam();
        }
    }

    public void RequestCreateTeam()
    {
        if (Objection(nameInputField.Text, settings.Description) is { } objection)
        {
            TeamUi.Toast(objection);
            return;
        }

        SetBusy(true);
        // The call is tied to a lasting host and not to this panel's node, so that its handlers
        // still run after the panel has gone.
        new ApiCreateTeam(TeamUi.LastingHost) { OnSuccess = OnCreateSuccess, OnError = OnCreateFail }
            .Request(nameInputField.Text, settings.Description, settings.Requirement, settings.teamSwitchType, isUpdateInfo: false);
    }

    public void OnCreateSuccess(string data)
    {
        var teamId = ApiCreateTeam.ParseResponse(data);
        // An id of zero or less counts as a failure even though the call succeeded. The method
        // returns before anything is saved or paid, and OnCreateFail ends the busy state and
        // reports failed_0.
        if (teamId <= 0)
        {
            OnCreateFail("no team id", 0);
            return;
        }

        SetBusy(false);
        if (IsAlive)
            nameInputField.Text = settings.Description = "";

        // Stored here too, because no team page hears the event once the player has left the home screen.
        TeamManager.SaveJoinedTeam(teamId);
        // The id is stored before the event goes out, so a listener that asks TeamManager for the
        // joined team finds the new one.
        Reg.EventDispatcher.DispatchEvent(AppEventType.TEAM_CREATE_SUCCESS, teamId);
        TeamReport.RealTime("create", "success", "team_create_success");
        AccountRecord.Instance.ReduceBills(Price);
    }

    public void OnCreateFail(string msg, int code)
    {
        SetBusy(false);
        TeamUi.Toast(code switch
        {
            TeamErrorCode.NameTaken => "Team name repeated, please try another!",
            TeamErrorCode.AccountConflict => "You have joined a team!",
            _ => "Team create failed, please retry.",
        });
        TeamReport.RealTime("create", $"failed_{code}", "team_create_failed");
    }

    /// <summary>
    /// The first matching arm wins. The empty name has to come before the shortest-name arm, which
    /// would match it too, since 0 is less than 3. Names of 3 to 18 characters pass and "ab" is too
    /// short. A description is judged only when the name is fine, and null means no objection.
    /// </summary>
    private static string? Objection(string name, string description) => (name.Length, description.Length) switch
    {
        (0, _) => "Please input team name.",
        ( > LongestName, _) => "Team name is too long.",
        ( < ShortestName, _) => "Team name is too short!",
        (_, > LongestDescription) => "Team description is too long.",
        _ => null,
    };

    private void SetBusy(bool isBusy)
    {
        // The flag is plain state and may change after the panel is gone, but the spinner is a
        // node, so ChangeLoading is skipped then.
        isCreateClicked = isBusy;
        if (IsAlive)
            ChangeLoading(isBusy);
    }

    private Node Layout() => Kit.Layer("CreateTab",
        Kit.Glow(420).At(0, 510),
        Kit.Icon("Teams/Icon/2", 150).Rotated(12).At(-190, 500),
        Kit.Icon("Teams/Icon/4", 150).Rotated(-12).At(190, 500),
        Kit.Icon(TeamUi.Crest, 220).At(0, 520),
        TeamSettingsForm.FieldTitle("Team name", FormWidth).At(0, 370),
        Kit.TextField("NameField", $"{ShortestName} to {LongestName} characters", FormWidth, 2 * LongestName)
            .At(0, 286).Bind(out nameInputField),
        TeamSettingsForm.Build(FormWidth, OnRequireLevelLeftClick, OnRequireLevelRightClick, OnSwitchTypeClick)
            .At(0, -66).Bind(out settings),
        Kit.Divider(FormWidth).At(0, -380),
        Kit.Caption($"You need {StarsToFound} stars to create a team.", 38).At(0, -430),
        Kit.PriceButton("Create", Price, ButtonStyle.Green, OnCreateButtonClick, 560).Named("CreateTeam").At(0, -552),
        Kit.Spinner().Bind(out loadingImg)).With(this);
}
