using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Dialogs;

/// <summary>The team that a team dialog shows.</summary>
public sealed class TeamInfoDialogContext(TeamInfo teamInfo) : DialogContext
{
    public TeamInfo TeamInfo { get; } = teamInfo;
}
