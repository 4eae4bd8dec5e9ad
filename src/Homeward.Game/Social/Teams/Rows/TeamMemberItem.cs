/*
 * Fills one row with a member's rank, name, level, stars and role. Build binds the controls while
 * it lays out the row, so SetTeamMemberInfo can follow at once, as ShowMemberlists in
 * TeamController does for each member. The row keeps no reference to the member, so a change in
 * the data shows only after another call.
 */
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Teams.Rows;

/// <summary>A member on the my-team tab.</summary>
public sealed class TeamMemberItem : Component
{
    private Label rankingText = null!;
    private Label nameText = null!;
    private Label levelsText = null!;
    private Label starsText = null!;
    private Label leaderText = null!;
    /// <summary>
    /// Bound to the row's panel and not to the round disc behind the rank, so a new sprite here
    /// repaints the whole row.
    /// </summary>
    private Image rankingBg = null!;

    public static Node Build() => new TeamMemberItem().Layout();

    public void SetTeamMemberInfo(MemberInfo info)
    {
        rankingText.Text = $"{info.Order}";
        nameText.Text = info.Name;
        levelsText.Text = $"{info.Level}";
        starsText.Text = $"{info.TotalStars}";
        leaderText.Text = info.IsLeader ? "leader" : "member";
        leaderText.Color = info.IsLeader ? Palette.Red : Palette.SoftInk;
        if (TeamUi.IsPlayer(info.Id))
            SetMyItemBg();
    }

    public void SetMyItemBg() => rankingBg.Sprite = Kit.Art("panel-row-green");

    private Node Layout() => Kit.Panel(PanelStyle.Row, TeamUi.PageRowWidth, 140,
        Kit.Image("round-wood", 90, 96).At(-400, 2).With(Kit.Label("", 42).Sized(64, 58).At(0, 7).Bind(out rankingText)),
        Kit.Label("", 44).AlignLeft().ForName().Sized(400, 60).At(-135, 26).Bind(out nameText),
        Kit.Caption("").AlignLeft().Sized(300, 48).At(-185, -22).Bind(out leaderText),
        Kit.Caption("Level").Sized(130, 48).At(140, 28),
        Kit.Label("").Sized(130, 58).At(140, -18).Bind(out levelsText),
        Kit.Icon("star", 68).At(266, 6),
        Kit.Label("", 44).AlignLeft().Sized(136, 62).At(376, 4).Bind(out starsText)).Bind(out rankingBg).With(this);
}
