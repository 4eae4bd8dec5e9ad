/*
 * Checks how extra words are counted, stored in a file and exchanged for rewards, along with the
 * letter matching and the flying word. ExtraWordsManager is used through static methods, and Init
 * loads its state from the store, so it runs again after a restart whose stored words are to be
 * read. Progress puts the three numbers that a claim changes into one tuple: words unclaimed,
 * words needed and the bonus.
 */
using Homeward.Game.Services.Storage;
using Homeward.Game.WordGame;
using Homeward.Game.WordGame.ExtraWords;
using static Homeward.Game.WordGame.ExtraWords.ExtraWordsManager;

namespace Homeward.Game.Tests.WordGame;

/// <summary>Collecting, storing and claiming extra words.</summary>
public class ExtraWordsTests
{
    private static string StoreFile => CacheUtil.GetPath(FileName);

    private static (int Unclaimed, int Needed, int Bonus) Progress =>
        (GetAllUnRewardedExtraWordsCount(), GetCanRewardCount(), GetExtraWordBonus());

    [Fact]
    public void A_word_counts_once_for_each_level_and_spelling()
    {
        using var game = GameDriver.Bare().Do(Init);
        Assert.Equal((0, 10, 25), Progress);
        Assert.False(File.Exists(StoreFile));

        // Three of the four count: the repeated "Cat" of level 3 is dropped, while another
        // spelling or another level makes a new entry.
        foreach (var (word, level) in new[] { ("Cat", 3), ("Cat", 3), ("cat", 3), ("Cat", 4) })
            AddExtraWord(word, level);
        game.Kill().Restart().Do(Init);

        Assert.Equal(["Cat", "cat"], GetUnleashedExtraWords(3));
        Assert.Equal((3, 10, 25), Progress);
        // This lookup ignores case, unlike the counting, but it needs the whole word.
        Assert.True(IsAlreadyFound("CAT"));
        Assert.False(IsAlreadyFound("cats"));
    }

    [Fact]
    public void Claims_take_the_oldest_words_and_grow_across_days_and_restarts()
    {
        using var game = GameDriver.Bare().Do(Init);
        Find(12, level: 1);
        Assert.True(ReceiveExtraWords(GetCanRewardCount()));

        game.Skip(TimeSpan.FromDays(8)).Kill().Restart().Do(Init);
        // The claim took 10 of 12 words and left 2. Each claim raises the need by 5 and the bonus
        // by 10, so the next asks for 15 and pays 35.
        Assert.Equal((2, 15, 35), Progress);
        Assert.Equal(12, GetUnleashedExtraWords(1).Count);
        var stored = CacheUtil.Load<ExtraWordsProgressInfo>(FileName)!.extraWordRecords;
        Assert.Equal(["word10", "word11"], stored.Where(record => !record.rewarded).Select(record => record.word));

        Find(12, level: 2);
        var before = File.ReadAllText(StoreFile);
        // 2 + 12 = 14 words are one short of 15. The refusal must change neither the numbers nor
        // the file.
        Assert.False(ReceiveExtraWords(15));
        Assert.Equal(((14, 15, 35), before), (Progress, File.ReadAllText(StoreFile)));

        Find(1, level: 3);
        Assert.True(ReceiveExtraWords(15));
        Assert.Equal((0, 20, 45), Progress);
    }

    [Fact]
    public void Clearing_removes_the_file_and_the_next_word_writes_everything_again()
    {
        using var game = GameDriver.Bare().Do(Init);
        AddExtraWord("tea", 1);
        ClearExtraWord();
        Assert.False(File.Exists(StoreFile));

        // Clearing deletes the file but not the words in memory, so this save writes "tea" along
        // with "eat".
        AddExtraWord("eat", 1);
        game.Restart().Do(Init);

        Assert.Equal(["tea", "eat"], GetUnleashedExtraWords(1));
    }

    /// <summary>
    /// The list is missing, null, holds a null entry or breaks off. The store is then dropped as a
    /// whole, including its rewardedCount, and progress is that of a new game.
    /// </summary>
    [Theory]
    [InlineData("""{"rewardedCount":3}""")]
    [InlineData("""{"extraWordRecords":null,"rewardedCount":3}""")]
    [InlineData("""{"extraWordRecords":[null],"rewardedCount":3}""")]
    [InlineData("""{"extraWordRecords":[{"lev""")]
    public void A_store_without_a_sound_list_is_unreadable(string record)
    {
        using var game = GameDriver.Bare();
        (Log.Enabled, Log.Output) = (true, new StringWriter());
        File.WriteAllText(StoreFile, $$"""{"Type":"ExtraWordsProgressInfo","Record":{{record}}}""");

        Init();

        Assert.Equal((0, 10, 25), Progress);
        Assert.Contains("Cache failed", Log.Output.ToString());
    }

    /// <summary>
    /// A source letter is used up by its match: "hello" covers l, l and o of "lloyd" and leaves
    /// "yd". Case matters, and null counts as empty.
    /// </summary>
    [Theory]
    [InlineData("hello", "lloyd", "yd")]
    [InlineData("hello", "lol", "")]
    [InlineData("hello", "lllH", "lH")]
    [InlineData(null, "ab", "ab")]
    [InlineData("", null, "")]
    public void Each_letter_covers_one_character(string? source, string? chars, string uncovered)
    {
        Assert.Equal(uncovered, string.Concat(StringUtil.Filter(source, chars)));
        Assert.Equal(uncovered == "", StringUtil.ContainsChars(source, chars?.ToCharArray()));
    }

    [Fact]
    public void A_flying_word_reports_its_arrival_once_and_then_fades_away()
    {
        using var game = GameDriver.Bare();
        var flight = Templates.Instantiate<ExtraWordAnim>(ExtraWordAnim.Template);
        var arrivals = new List<Vector2>();
        // The first point is where the word arrives, as the position recorded by the callback
        // shows.
        flight.Init(new Vector2(3, 4), new Vector2(0, -5), "tea", () => arrivals.Add(flight.Node.Position));

        game.Wait(1);
        Assert.Empty(arrivals);
        // The arrival falls between 1 and 1.1 seconds; the word is still alive then and gone by
        // 1.55.
        game.Wait(0.1f);
        Assert.True(flight.IsAlive);
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 4), Assert.Single(arrivals)), 0.01f);
        game.Wait(0.45f);
        Assert.Equal((false, 1), (flight.IsAlive, arrivals.Count));
    }

    private static void Find(int words, int level)
    {
        // The words repeat from call to call, so they count anew only when the level differs.
        for (int i = 0; i < words; i++)
            AddExtraWord($"word{i}", level);
    }
}
