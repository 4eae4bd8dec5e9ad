namespace Homeward.Game.Social.Growth;

/// <summary>The hook for announcing a new medal on the home screen.</summary>
public static class AddLandingRewardAction
{
    /// <summary>Has no effect: the growth page reads the medals from their record.</summary>
    public static void AddMedal(int medalIndex, int leagueIndex) { }
}
