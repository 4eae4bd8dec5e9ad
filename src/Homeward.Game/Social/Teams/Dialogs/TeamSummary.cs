/*
 * Builds and fills the block that TeamInfoDialog and TeamIntroduceDialog put above their own
 * content. Layout makes the nodes and binds the labels, and Show then copies one TeamInfo into
 * them. Nothing follows later changes to the team, so the owner must call Show again to display
 * them.
 */
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Dialogs;

/// <summary>The top of a team's dialogs: its crest, name and description, over its members, type and star requirement.</summary>
public sealed class TeamSummary : Component
{
    private Label nameText = null!;
    private Label membersText = null!;
    private Label descriptionText = null!;
    private Label typeText = null!;
    private Label requireStarsText = null!;

    /// <summary>440 high.</summary>
    public static Node Build() => new TeamSummary().Layout();

    public void Show(TeamInfo team)
    {
        nameText.Text = team.Name;
        membersText.Text = TeamUi.Seats(team);
        descriptionText.Text = team.Description;
        typeText.Text = team.IsOpen ? "Open" : "Close";
        requireStarsText.Text = $"{team.LevelLimit}";
    }

    /// <summary>
    /// The value label starts empty and goes out through the parameter, so that Layout can keep it
    /// in the field that Show fills.
    /// </summary>
    private static Node Fact(string title, string art, out Label value) => Kit.Panel(PanelStyle.RowGold, 272, 160,
        Kit.Caption(title).Sized(236, 48).At(0, 40),
        Kit.Row(8, Kit.Icon(art, 60), Kit.Label("", 44).Snug().Bind(out value)).At(0, -18));

    /// <summary>
    /// With(this) puts the component on the group, from which the dialogs bind it. The tiles are
    /// 272 wide with centres 280 apart, which leaves a gap of 8.
    /// </summary>
    private Node Layout() => Kit.Group("Summary",
        Kit.Icon(TeamUi.Crest, 220).At(-315, 100),
        Kit.Label("", 56).AlignLeft().ForName().Sized(600, 78).At(105, 184).Bind(out nameText),
        Kit.Body("", 38).Sized(600, 190).At(105, 48).Configure<Label>(label => label.Align = TextAlign.TopLeft).Bind(out descriptionText),
        Fact("Members", "team", out membersText).At(-280, -140),
        Fact("Team type", "home", out typeText).At(0, -140),
        Fact("Stars to join", "star", out requireStarsText).At(280, -140)).With(this);
}
