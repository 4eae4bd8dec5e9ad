/*
 * Checks how finished levels are recorded and how the next difficulty is derived from their error
 * rates. Play stands at the centre: it fills the counters of UserBehaviour for one level and then
 * has the model save a record from them. The tests read the records and averages back through
 * Model, in one case after a restart.
 */
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Services.Storage;
using Homeward.Game.Shell;
using Homeward.Game.WordGame.Levels;
using static Homeward.Game.Services.Account.NewGameMode;

namespace Homeward.Game.Tests.Analytics;

/// <summary>The per-level records, and the difficulty that follows from them.</summary>
public class PlayerModelTests
{
    /// <summary>
    /// Looked up on each use, so a test that restarts the game reads the current data and not an
    /// instance it held before.
    /// </summary>
    private static UserData Model => GameMaster.userData;

    /// <summary>
    /// Equal rates keep 20. A chapter with more errors than the history lowers it by 3, and one
    /// with fewer raises it by 3. Rates of 0.05 in both raise it too, though they are equal, and a
    /// base of 8 comes back as 9.
    /// </summary>
    [Theory]
    [InlineData(20, 0.5f, 0.5f, 20)]
    [InlineData(20, 0.5f, 0.7f, 17)]
    [InlineData(20, 0.5f, 0.3f, 23)]
    [InlineData(20, 0.05f, 0.05f, 23)]
    [InlineData(20, 0.05f, 0.5f, 20)]
    [InlineData(8, 0.5f, 0.5f, 9)]
    public void The_difficulty_follows_the_error_rates(float current, float history, float chapter, float next)
    {
        using var game = GameDriver.Services(Save.At(level: 30));
        Assert.Equal(next, Model.GetNextLevelDifficultyBase(current, history, chapter));
    }

    [Fact]
    public void The_last_25_levels_are_kept_and_averaged_by_chapter()
    {
        using var game = GameDriver.Services(Save.At(level: 28));
        for (var level = 1; level <= 27; level++)
            Play(level, errors: level > 25 ? 5 : 1);

        game.Restart().StartServices();

        Assert.Equal(Enumerable.Range(3, 25), Model.userTolerance.userToleranceRecord.Items!.Select(item => item.Level));
        // The last chapter is levels 23 to 27, three at a rate of 0.1 and two at 0.5, which gives
        // 1.3 / 5 = 0.26. The history average leaves those levels out, or the two hard ones would
        // lift it above 0.1.
        Assert.Equal((0.1f, 0.26f), (Model.GetHistoryAvgErrorCnt(), Model.GetLastChapterAvgErrorCnt()));
    }

    [Fact]
    public void The_difficulty_base_is_that_of_the_hardest_of_the_easiest_levels()
    {
        using var game = GameDriver.Services();
        Play(level: 3, errors: 4);
        Play(level: 4, errors: 1);
        // The answer is level 3's difficulty, 3 * 10, as it was played with more errors than level
        // 4, whose own is 40.
        Assert.Equal(30, Model.GetCurrentLevelDifficultyBase(0));
    }

    [Fact]
    public void A_record_that_cannot_be_written_is_kept_in_memory()
    {
        using var game = GameDriver.Services();
        // Must be stored before the level is played, since Play saves the record; the NaN is what
        // keeps the file from being written.
        CPlayerPrefs.SetFloat(UserTolerance.CURRENT_LEVEL_DIFFICULTY_BASE, float.NaN);
        Play(level: 3, errors: 2);

        Assert.Equal([3], Model.userTolerance.userToleranceRecord.Items!.Select(item => item.Level));
        Assert.False(File.Exists(Path.Join(game.DataFolder, UserTolerance.progressFileName)));
    }

    [Fact]
    public void Counters_belong_to_the_current_level()
    {
        using var game = GameDriver.Bare();
        var behaviour = UserBehaviour.Instance;
        behaviour.RecordUseHint(11, Base);
        behaviour.RecordVictory(12, isVictory: true, 3, 900, Base);
        behaviour.RecordUseBomb(12, Base);
        behaviour.RecordBuyPlayRainbow(12, Base);
        behaviour.RecordGoalName_2(12, "ice", 4, Base);

        // The hint was used in level 11, so recording level 12 starts its count at 0 again.
        Assert.Equal((0, 2), (behaviour.GetUseHintCount(12, Base), behaviour.GetHistoryPropCnt(Base)));
        // Values are found by their position between the @ signs, so a name that was not set
        // leaves an empty place.
        Assert.Equal("12@1@3@900@0@0@0@0@0@0@0@0@0@1@0@0@0@0@0@0@0@0@1@@0@0@ice@4@0@@0@0", behaviour.GetUserBehaviour(12, Base));
        Assert.Equal(-1, behaviour.GetScore(13, Base));
    }

    private static void Play(int level, int errors)
    {
        // "woodpecker" has ten letters, so each error adds 0.1 to the level's rate.
        var info = new LevelProgressInfo { Difficulty = level * 10, AnswerInfos = [new() { AnswerInfoVo = new("woodpecker") }] };
        UserBehaviour.Instance.RecordWordLength(level, info, Base);
        for (var i = 0; i < errors; i++)
            UserBehaviour.Instance.RecordIllegalLevel(level, Base);

        // Comes last because the error count is not passed in: the model takes it from the
        // counters filled above.
        Model.SaveUserToleranceRecord(level, info, isFinish: true, stars: 3);
    }
}
