using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

/// <summary>The row of league buttons in the list, and its copy that takes over at the top when the list has scrolled past it.</summary>
public sealed class ChooseLeaguBtnGroup(LeagueSelector group_main, LeagueSelector group_top) : Component
{
    private bool isTop;

    public int currentShowLeagueLevel { get; private set; }

    public void Init(Action<int> act)
    {
        group_main.Clicked += league => Choose(league, act);
        group_top.Clicked += league =>
        {
            if (league != currentShowLeagueLevel)
            {
                // The list is about to run back to its top, and the pinned row must not return on the way.
                ChangeGroup(false);
                isTop = true;
            }

            Choose(league, act);
        };
    }

    public void SetChooseBtnState(int league)
    {
        if (!League.Exists(league))
            return;

        group_main.Show(league);
        group_top.Show(league);
        currentShowLeagueLevel = league;
    }

    public void ChangeGroup(bool top)
    {
        if (top == isTop)
            return;

        isTop = top;
        var (shown, hidden) = top ? (group_top, group_main) : (group_main, group_top);
        shown.Node.SetActive(true);
        hidden.Node.SetActive(false);
        shown.Buttons.LocalPosition = hidden.Buttons.LocalPosition;
    }

    // Late, so that it follows the list's own movement of this frame.
    protected override void OnLateUpdate() => ChangeGroup(group_main.Node.Position.Y >= group_top.Node.Position.Y);

    private void Choose(int league, Action<int> act)
    {
        LeagueReports.Chosen(league);
        if (league != currentShowLeagueLevel)
            act(league);
    }
}
