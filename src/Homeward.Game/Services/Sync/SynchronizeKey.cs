/*
 * Names the fields of the cloud-save JSON, which SynchronizeInfo uses for both writing and
 * reading. Changing a value cuts off saves already uploaded, since a missing key reads as 0.
 */
namespace Homeward.Game.Services.Sync;

/// <summary>The JSON keys of the cloud save.</summary>
public static class SynchronizeKey
{
    public const string CoinCount = "c_c";
    public const string HintCount = "h_c";
    public const string HammerCount = "ha_c";
    public const string BigHintCount = "b_h_c";
    /// <summary>
    /// SynchronizeScr takes a reply without this key as an empty cloud and uploads the device's
    /// progress.
    /// </summary>
    public const string CurrentLevel = "c_l";
    public const string StarCount = "s_c";
    public const string MaxLeagueLevel = "m_l_l";
    public const string MaxStarsOfWeek = "m_s_o_w";
    public const string JoinedTeam = "j_t";
    public const string ClaimJoinTeamReward = "c_j_t_r";
    public const string LevelCheckLoopIdx = "l_c_l_i";
    public const string LevelCheckRewardLevel = "l_c_r_l";
    public const string ChapterStage = "c_s";
    public const string UserAbility = "u_a";
}
