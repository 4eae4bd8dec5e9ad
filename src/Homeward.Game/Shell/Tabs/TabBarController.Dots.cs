/*
 * Decides when the dots on the tabs light up. A feature dot needs a minimum passed level and a
 * saved flag, which is cleared as the dot is shown; pressing the tab hides the dot again. The hint
 * dot follows the team's state instead and gives way to the team dot.
 */
using Homeward.Game.Social;

namespace Homeward.Game.Shell.Tabs;

// The red dots that announce a tab's feature once, and the dot that says team mates may be asked for a hint.
partial class TabBarController
{
    private const int TeamDotLevel = 30;
    private const int RankingDotLevel = 10;
    private const string TeamDotKey = "unlock_new_team";
    private const string RankingDotKey = "is_first_show_ranking_list_bubble";

    public required IReadOnlyList<Node> redDotSign { get; init; }

    public required Node askHintEnableDot { get; init; }

    private static int PassedLevel => AccountRecord.GetMaxPassedLevel(NewGameMode.Base);

    public void ShowUnlockAchievementBubble() { }

    public void ShowGuideBubble(int id) { }

    public void ShowAskEnable(int level)
    {
        if (level >= TeamDotLevel && !redDotSign[HomeTabs.Team].IsActive && TeamManager.GetJoinedTeam() > 0)
            askHintEnableDot.SetActive(TeamManager.IsCanAsk());
    }

    private void HideAskEnable(AppEvent evt) => askHintEnableDot.SetActive(false);

    private void ShowUnlockTeamBubble()
    {
        // The order matters: ShowAskEnable checks the team dot that this call may just have lit,
        // and then leaves the hint dot as it is.
        ShowDotOnce(HomeTabs.Team, TeamDotLevel, TeamDotKey);
        ShowAskEnable(PassedLevel);
    }

    private void ShowUnlockRankingListBubble(AppEvent evt) => ShowDotOnce(HomeTabs.Ranking, RankingDotLevel, RankingDotKey);

    private void ShowDotOnce(int tab, int fromLevel, string pendingKey)
    {
        // A missing flag counts as pending. Below the level the flag stays untouched, so a later
        // call can still show the dot.
        if (PassedLevel < fromLevel || !CPlayerPrefs.GetBool(pendingKey, defaultValue: true))
            return;

        CPlayerPrefs.SetBool(pendingKey, false);
        redDotSign[tab].SetActive(true);
    }
}
