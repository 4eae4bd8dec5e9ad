/*
 * Records and reports the detailed course of a level for one game mode. The Record methods obtain
 * the level's counters from Enter and change them; the Get methods look them up with Find, which
 * yields null when it has none for that level. A mode holds the counters of one level at a time,
 * so figures have to be read before the mode moves on to another level. GetUserBehaviour gathers
 * the figures into one label through the same Get methods.
 */
namespace Homeward.Game.Analytics.PlayerModel;

// A level's result, steps, boosters and goals. Each reads as -1 while another level is the current one.
partial class UserBehaviour
{
    /// <summary>
    /// Differs from 0 on purpose: 0 means that the level's counters exist and nothing was recorded,
    /// -1 that there are none to read.
    /// </summary>
    private const int Unknown = -1;

    /// <summary>
    /// Overwrites any earlier result of the level instead of adding to it.
    /// </summary>
    public void RecordVictory(int level, bool isVictory, int victoryStar, int score, NewGameMode mode)
    {
        var counters = Enter(level, mode);
        counters.victory = isVictory ? 1 : 0;
        // A lost level keeps its score but no stars: a loss passed with 3 stars and a score of 450
        // is stored as 0, 0 and 450.
        counters.victoryStar = isVictory ? victoryStar : 0;
        counters.score = score;
    }

    /// <summary>
    /// Gives 1 for a win, 0 for a loss or no result yet, and -1 without counters, so a test for
    /// "not 1" does not prove a loss.
    /// </summary>
    public int GetVictory(int level, NewGameMode mode) => Find(level, mode)?.victory ?? Unknown;
    public int GetVictoryStar(int level, NewGameMode mode) => Find(level, mode)?.victoryStar ?? Unknown;
    public int GetScore(int level, NewGameMode mode) => Find(level, mode)?.score ?? Unknown;

    /// <summary>
    /// The count is set as given, unlike the step counters below, which go up by one per call;
    /// calling it twice with 30 leaves 30.
    /// </summary>
    public void RecordLevelStep(int level, int count, NewGameMode mode) => Enter(level, mode).levelStepCount = count;
    public int GetLevelStepCount(int level, NewGameMode mode) => Find(level, mode)?.levelStepCount ?? Unknown;

    /// <summary>
    /// Takes no amount, so a caller that uses several steps at once has to call it once for each.
    /// </summary>
    public void RecordUseStep(int level, NewGameMode mode) => Enter(level, mode).useStepCount++;
    public int GetUseStepCount(int level, NewGameMode mode) => Find(level, mode)?.useStepCount ?? Unknown;

    /// <summary>
    /// Counts calls, not the number of steps a purchase brings.
    /// </summary>
    public void RecordBuyStep(int level, NewGameMode mode) => Enter(level, mode).buyStepCount++;
    public int GetBuyStepCount(int level, NewGameMode mode) => Find(level, mode)?.buyStepCount ?? Unknown;

    /// <summary>
    /// The four Create counters are independent: making a rocket changes neither the plane, bomb or
    /// rainbow counts nor the count of rockets used.
    /// </summary>
    public void RecordCreateRocket(int level, NewGameMode mode) => Enter(level, mode).createRocketCount++;
    public int GetCreateRocketCount(int level, NewGameMode mode) => Find(level, mode)?.createRocketCount ?? Unknown;

    public void RecordCreatePlane(int level, NewGameMode mode) => Enter(level, mode).createPlaneCount++;
    public int GetCreatePlaneCount(int level, NewGameMode mode) => Find(level, mode)?.createPlaneCount ?? Unknown;

    public void RecordCreateBomb(int level, NewGameMode mode) => Enter(level, mode).createBombCount++;
    public int GetCreateBombCount(int level, NewGameMode mode) => Find(level, mode)?.createBombCount ?? Unknown;

    public void RecordCreateRainbow(int level, NewGameMode mode) => Enter(level, mode).createRainbowCount++;
    public int GetCreateRainbowCount(int level, NewGameMode mode) => Find(level, mode)?.createRainbowCount ?? Unknown;

    public void RecordUseHammer(int level, NewGameMode mode) => Enter(level, mode).useHammerCount++;
    public int GetUseHammerCount(int level, NewGameMode mode) => Find(level, mode)?.useHammerCount ?? Unknown;

    public void RecordUseRocket(int level, NewGameMode mode) => Enter(level, mode).useRocketCount++;
    public int GetUseRocketCount(int level, NewGameMode mode) => Find(level, mode)?.useRocketCount ?? Unknown;

    /// <summary>
    /// Buying and using are counted apart, and neither is checked against the other, so the uses
    /// may exceed the purchases.
    /// </summary>
    public void RecordBuyHammer(int level, NewGameMode mode) => Enter(level, mode).buyHammerCount++;
    public int GetBuyHammerCount(int level, NewGameMode mode) => Find(level, mode)?.buyHammerCount ?? Unknown;

    public void RecordBuyRocket(int level, NewGameMode mode) => Enter(level, mode).buyRocketCount++;
    public int GetBuyRocketCount(int level, NewGameMode mode) => Find(level, mode)?.buyRocketCount ?? Unknown;

    public void RecordBuyBomb(int level, NewGameMode mode) => Enter(level, mode).buyBombCount++;
    public int GetBuyBombCount(int level, NewGameMode mode) => Find(level, mode)?.buyBombCount ?? Unknown;

    /// <summary>
    /// The counters with Play in their name are separate from those without: this call leaves
    /// useRocketCount as it is, and the label reports both.
    /// </summary>
    public void RecordUsePlayRocket(int level, NewGameMode mode) => Enter(level, mode).usePlayRocket++;
    public int GetUsePlayRocket(int level, NewGameMode mode) => Find(level, mode)?.usePlayRocket ?? Unknown;

    public void RecordUsePlayBomb(int level, NewGameMode mode) => Enter(level, mode).usePlayBomb++;
    public int GetUsePlayBomb(int level, NewGameMode mode) => Find(level, mode)?.usePlayBomb ?? Unknown;

    public void RecordUsePlayRainbow(int level, NewGameMode mode) => Enter(level, mode).usePlayRainbow++;
    public int GetUsePlayRainbow(int level, NewGameMode mode) => Find(level, mode)?.usePlayRainbow ?? Unknown;

    public void RecordBuyPlayRocket(int level, NewGameMode mode) => Enter(level, mode).buyPlayRocket++;
    public int GetBuyPlayRocket(int level, NewGameMode mode) => Find(level, mode)?.buyPlayRocket ?? Unknown;

    public void RecordBuyPlayBomb(int level, NewGameMode mode) => Enter(level, mode).buyPlayBomb++;
    public int GetBuyPlayBomb(int level, NewGameMode mode) => Find(level, mode)?.buyPlayBomb ?? Unknown;

    public void RecordBuyPlayRainbow(int level, NewGameMode mode) => Enter(level, mode).buyPlayRainbow++;
    public int GetBuyPlayRainbow(int level, NewGameMode mode) => Find(level, mode)?.buyPlayRainbow ?? Unknown;

    /// <summary>
    /// Name and total are set together so that they describe the same goal. The progress in
    /// goalCount_1 is left alone, so naming the goal again in the same level does not restart it.
    /// </summary>
    public void RecordGoalName_1(int level, string name, int total, NewGameMode mode)
    {
        var counters = Enter(level, mode);
        (counters.goalName_1, counters.goalTotal_1) = (name, total);
    }
    /// <summary>
    /// Adds one per call and does not stop at the total, so the count can pass goalTotal_1.
    /// </summary>
    public void RecordGoalCount_1(int level, NewGameMode mode) => Enter(level, mode).goalCount_1++;
    /// <summary>
    /// The name has a text fallback in place of -1, so the total or the count is the better way to
    /// tell whether the level has counters.
    /// </summary>
    public string GetGoalName_1(int level, NewGameMode mode) => Find(level, mode)?.goalName_1 ?? "";
    public int GetGoalTotal_1(int level, NewGameMode mode) => Find(level, mode)?.goalTotal_1 ?? Unknown;
    public int GetGoalCount_1(int level, NewGameMode mode) => Find(level, mode)?.goalCount_1 ?? Unknown;

    /// <summary>
    /// The three goals share no state; a level with fewer goals leaves the others at a total of 0.
    /// </summary>
    public void RecordGoalName_2(int level, string name, int total, NewGameMode mode)
    {
        var counters = Enter(level, mode);
        (counters.goalName_2, counters.goalTotal_2) = (name, total);
    }
    public void RecordGoalCount_2(int level, NewGameMode mode) => Enter(level, mode).goalCount_2++;
    public string GetGoalName_2(int level, NewGameMode mode) => Find(level, mode)?.goalName_2 ?? "";
    public int GetGoalTotal_2(int level, NewGameMode mode) => Find(level, mode)?.goalTotal_2 ?? Unknown;
    public int GetGoalCount_2(int level, NewGameMode mode) => Find(level, mode)?.goalCount_2 ?? Unknown;

    public void RecordGoalName_3(int level, string name, int total, NewGameMode mode)
    {
        var counters = Enter(level, mode);
        (counters.goalName_3, counters.goalTotal_3) = (name, total);
    }
    /// <summary>
    /// Goals are told apart by their number only, so the caller must use the same slot for a goal's
    /// name and its count.
    /// </summary>
    public void RecordGoalCount_3(int level, NewGameMode mode) => Enter(level, mode).goalCount_3++;
    public string GetGoalName_3(int level, NewGameMode mode) => Find(level, mode)?.goalName_3 ?? "";
    public int GetGoalTotal_3(int level, NewGameMode mode) => Find(level, mode)?.goalTotal_3 ?? Unknown;
    public int GetGoalCount_3(int level, NewGameMode mode) => Find(level, mode)?.goalCount_3 ?? Unknown;

    /// <summary>All of the above as one analytics label.</summary>
    public string GetUserBehaviour(int level, NewGameMode mode)
    {
        // The order of this list is the order of the fields in the label. Inserting a counter in
        // the middle shifts all later fields for whoever reads the label by position.
        Func<int, NewGameMode, int>[] counts =
        [
            GetVictory, GetVictoryStar, GetScore, GetLevelStepCount, GetUseStepCount, GetBuyStepCount,
            GetCreateRocketCount, GetCreatePlaneCount, GetCreateBombCount, GetCreateRainbowCount,
            GetUseHammerCount, GetUseRocketCount, GetUseBombCount, GetBuyHammerCount, GetBuyRocketCount, GetBuyBombCount,
            GetUsePlayRocket, GetUsePlayBomb, GetUsePlayRainbow, GetBuyPlayRocket, GetBuyPlayBomb, GetBuyPlayRainbow,
        ];
        // The label has 32 fields: the level, the 22 counts above, then name, total and count for
        // each of the three goals. The level is written as passed in, even when there are no
        // counters for it, which shows which level the -1 values belong to.
        return AnalyticLabel.Join(
        [
            level,
            .. counts.Select(read => read(level, mode)),
            GetGoalName_1(level, mode), GetGoalTotal_1(level, mode), GetGoalCount_1(level, mode),
            GetGoalName_2(level, mode), GetGoalTotal_2(level, mode), GetGoalCount_2(level, mode),
            GetGoalName_3(level, mode), GetGoalTotal_3(level, mode), GetGoalCount_3(level, mode),
        ]);
    }
}
