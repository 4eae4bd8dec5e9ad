/*
 * Searches teams by name and decides which view fills the area under the search bar. Init wires
 * the field and the buttons, OnSearchClick checks the length, SearchTeam sends the request, and
 * the reply picks a view through ShowOnly. The recommended node is handed in by the caller, and
 * this panel switches it on and off. The text in the field steers all this: while it is empty,
 * ShowOnly shows the recommended teams whatever was asked for.
 */
using Homeward.Game.Social.Calls;
using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Rows;

namespace Homeward.Game.Social.Teams.Lobby;

/// <summary>Finds teams by name. Its results take the place of the recommended teams until the field is emptied.</summary>
public sealed class TeamSearchPanel(Node recommended) : Component
{
    /// <summary>
    /// The toast in OnSearchClick spells this number out as a word, so the two must change
    /// together.
    /// </summary>
    private const int ShortestSearch = 3;
    private const int LongestSearch = 36;

    private AnimatedButton searchButton = null!;
    private AnimatedButton clearButton = null!;
    private TextField nameInputField = null!;
    private Node loadingImg = null!;
    private ScrollView teamsScrollview = null!;
    private Node noResults = null!;
    private Node errorTip = null!;

    public List<TeamsListItem> TeamsListItems { get; } = [];

    public static Node Build(Node recommended) => new TeamSearchPanel(recommended).Layout();

    public void Init()
    {
        // A further call would add these handlers a second time, so Init is to run once, which
        // OnCreated sees to. The check at the end brings the search button and the views in line
        // with the field's first text.
        nameInputField.TextChanged += _ => NameChangeCheck();
        nameInputField.Submitted += _ => OnSearchClick();
        searchButton.onClick.AddListener(OnSearchClick);
        clearButton.onClick.AddListener(OnClearCliked);
        NameChangeCheck();
    }

    public void NameChangeCheck()
    {
        var text = nameInputField.Text;
        searchButton.interactable = text.Length > 0;
        Kit.Restyle(searchButton, searchButton.interactable ? ButtonStyle.Blue : ButtonStyle.Disabled);
        // Replace goes through the text once, so three spaces in a row become two, and the check
        // has to run again on the changed text to reach one.
        if (text.Length == 0)
            ShowOnly(recommended);
        else if (text.Contains("  "))
            nameInputField.Text = text.Replace("  ", " ");
    }

    /// <summary>
    /// The return to the recommended teams is not made here but in NameChangeCheck, which listens
    /// to TextChanged.
    /// </summary>
    public void OnClearCliked() => nameInputField.Text = "";

    public void OnSearchClick()
    {
        if (nameInputField.Text.Length < ShortestSearch)
            TeamUi.Toast("At least three characters needed!");
        else
            SearchTeam(nameInputField.Text);
    }

    public void SearchTeam(string content)
    {
        // Notices of an earlier search go at once, while the teams on show stay until the reply.
        loadingImg.SetActive(true);
        noResults.SetActive(false);
        errorTip.SetActive(false);
        new ApiTeamsSearch(Node) { OnSuccess = OnSearchSuccess, OnError = OnSearchFailed }.Request(content);
    }

    public void OnSearchSuccess(string data)
    {
        // A null result counts as no teams, so it ends in the noResults notice and not in
        // errorTip. The rows are replaced even then, which clears those of the last search.
        var teams = ApiTeamsSearch.ParseResponse(data) ?? [];
        ShowOnly(teams.Count > 0 ? teamsScrollview.Node : noResults);
        ShowRecommendTeams(teams);
    }

    public void OnSearchFailed(string msg, int code) => ShowOnly(errorTip);

    public void ShowRecommendTeams(List<TeamInfo> teams) => TeamsListItem.Show(teams, teamsScrollview, TeamsListItems);

    protected override void OnCreated() => Init();

    // Hiding the panel drops the reply that would have ended the wait.
    protected override void OnDisabled() => loadingImg.SetActive(false);

    private void ShowOnly(Node wanted)
    {
        // A reply that comes after the field was emptied is no longer wanted.
        var shown = nameInputField.Text.Length == 0 ? recommended : wanted;
        // The spinner is in this list but no caller asks for it, so each switch of view also ends
        // the wait.
        foreach (var view in (Node[])[recommended, teamsScrollview.Node, noResults, errorTip, loadingImg])
            view.SetActive(view == shown);
    }

    private Node Layout() => Kit.Layer("SearchPanel",
        Kit.Group("SearchBar",
            Kit.TextField("SearchField", "Search by team name", 740, LongestSearch).At(-120, 0).Bind(out nameInputField),
            Kit.IconButton("Clear", "icon-close", ButtonStyle.Wood, size: 104).At(316, -2).Bind(out clearButton),
            Kit.IconButton("Search", "icon-search", ButtonStyle.Blue, size: 104).At(436, -2).Bind(out searchButton)).At(Anchor.Top, 0, -56),
        TeamUi.Well(126, 44,
            recommended,
            TeamUi.List(out teamsScrollview).Hidden(),
            TeamUi.Notice("team", "No team has that name.").Hidden().Bind(out noResults),
            TeamUi.Notice("cloud", "The search failed. Please try again.").Hidden().Bind(out errorTip),
            Kit.Spinner().Bind(out loadingImg))).With(this);
}
