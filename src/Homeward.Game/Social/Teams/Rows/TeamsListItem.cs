using Homeward.Game.Social.Records;
using Homeward.Game.Social.Teams.Dialogs;

namespace Homeward.Game.Social.Teams.Rows;

/// <summary>A team in a list. A tap anywhere on it opens the team's details.</summary>
public sealed class TeamsListItem : Component
{
    private const float iconSize = 124;

    private Image icon = null!;
    private Label nameText = null!;
    private Label membersText = null!;
    private AnimatedButton joinButton = null!;
    private AnimatedButton itemButton = null!;
    private Action? action;

    public TeamInfo info { get; private set; } = null!;

    /// <summary>Replaces a list's rows, and the owner's record of them, with one for each team.</summary>
    public static void Show(List<TeamInfo> teams, ScrollView list, List<TeamsListItem> rows)
    {
        rows.Clear();
        list.Fill(teams, team =>
        {
            var row = new TeamsListItem();
            list.Content.Add(row.Layout());
            row.Init(team, null);
            rows.Add(row);
        });
    }

    public void Init(TeamInfo teamInfo, Action? action)
    {
        (info, this.action) = (teamInfo, action);
        ImageFormat();
        nameText.Text = teamInfo.Name;
        membersText.Text = TeamUi.Seats(teamInfo);
        joinButton.onClick.AddListener(OnJoinClicked);
        itemButton.onClick.AddListener(OnJoinClicked);
    }

    public void Dispose()
    {
        joinButton.onClick.RemoveAllListeners();
        itemButton.onClick.RemoveAllListeners();
    }

    private void ImageFormat()
    {
        icon.SetNativeSize();
        var size = icon.Node.Size;
        icon.Node.Size = size * Math.Min(1, iconSize / Math.Max(size.X, size.Y));
    }

    private void OnJoinClicked()
    {
        action?.Invoke();
        TeamInfoDialog.ShowDialog(new TeamInfoDialogContext(info));
    }

    // The row itself does not squash, because every drag of the list begins with a press on one.
    private Node Layout() => Kit.Panel(PanelStyle.Row, TeamUi.PageRowWidth, 160,
            Kit.Image(TeamUi.Crest).At(-388, 4).Bind(out icon),
            Kit.Label("", 46).AlignLeft().ForName().Sized(520, 64).At(-50, 32).Bind(out nameText),
            Kit.Icon("team", 56).At(-284, -26),
            Kit.Caption("", 38).AlignLeft().Sized(240, 54).At(-126, -26).Bind(out membersText),
            Kit.Button("View", width: 220, height: 104).At(335, 2).Bind(out joinButton))
        .Pressable().Bind(out itemButton).Configure<AnimatedButton>(button => button.hasAnim = false).With(this);
}
