/*
 * Holds the plain counters of a single level, which UserBehaviour raises and reads. A new object
 * starts with zeros, so replacing the object in UserBehabiourInfo clears them together, while the
 * histories there remain. The fields are public and unchecked; keeping them consistent is up to
 * the code that writes them.
 */
namespace Homeward.Game.Analytics.PlayerModel;

/// <summary>What the player has done in one level.</summary>
internal sealed class LevelCounters
{
    public int illegalCount;
    public int validIllegalCount;
    public int useHintCount;
    public int useBigHintCount;
    public int useBombCount;
    public int useShuffleCount;
    public int tempIllegalCntForHintGuide;
    public int watchVideoCount;

    /// <summary>
    /// Holds 1 for a win and 0 otherwise, so 0 also stands for a level without a result yet.
    /// </summary>
    public int victory;
    public int victoryStar;
    public int score;

    public int levelStepCount;
    public int useStepCount;
    public int buyStepCount;
    public int createRocketCount;
    public int createPlaneCount;
    public int createBombCount;
    public int createRainbowCount;
    public int useHammerCount;
    public int useRocketCount;
    public int buyHammerCount;
    public int buyRocketCount;
    public int buyBombCount;
    public int usePlayRocket;
    public int usePlayBomb;
    public int usePlayRainbow;
    public int buyPlayRocket;
    public int buyPlayBomb;
    public int buyPlayRainbow;

    public string goalName_1 = "";
    public int goalTotal_1;
    public int goalCount_1;
    public string goalName_2 = "";
    public int goalTotal_2;
    public int goalCount_2;
    public string goalName_3 = "";
    public int goalTotal_3;
    public int goalCount_3;

    /// <summary>
    /// Only hints, big hints and bombs count: 2 hints, 1 big hint and 1 bomb give 4, whatever the
    /// shuffles, hammers or rockets.
    /// </summary>
    public int PropCount => useHintCount + useBigHintCount + useBombCount;
}
