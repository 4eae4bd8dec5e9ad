/*
 * Gathers values from different places: the name and high score are read from the preferences at
 * each access and the coins from AccountRecord, while UserId and the two level numbers are held
 * only in memory by this singleton.
 */
namespace Homeward.Game.Services.Login;

/// <summary>The player's figures as the Challenge mode and its high-score upload see them.</summary>
public sealed class UserDataBlock : Singleton<UserDataBlock>
{
    private const string PlayerNameKey = "PlayerName";
    private const string HighestScoreKey = "HigherScore";

    public string? UserId { get; set; }

    public string PlayerName { get => Preferences.GetString(PlayerNameKey); set => Preferences.SetString(PlayerNameKey, value); }

    public int HighestScore => Preferences.GetInt(HighestScoreKey);

    public int CurChallengeLevel { get; set; }

    public int CurNormalLevel { get; set; }

    public int Coins => AccountRecord.Instance.Bills;

    public void SetPlayerName(string name) => PlayerName = name;

    public string GetBasicInfo() => Digits.Of(Coins);
}
