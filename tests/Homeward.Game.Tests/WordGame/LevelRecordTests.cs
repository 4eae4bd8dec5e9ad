/*
 * Checks the plain data behind a word level: letter counting and the all-shown state, bonus kinds
 * set by number, entries read from JSON, text helpers and the numbering shared by two enums. No
 * test needs a running game; each builds its values and compares the results, often as tuples so
 * that several are checked at once. Only the first test builds whole answers, through the Answer
 * helper at the end.
 */
using Homeward.Engine.Storage;
using Homeward.Game.Rewards.Quests;
using Homeward.Game.WordGame;
using Homeward.Game.WordGame.Levels;

namespace Homeward.Game.Tests.WordGame;

/// <summary>A word level's answers, letters and list entries.</summary>
public class LevelRecordTests
{
    [Fact]
    public void A_level_counts_its_letters_and_is_all_shown_once_every_letter_is()
    {
        // "cat" and "tea" give 3 + 3 = 6 letters, all hidden at first.
        var level = new LevelProgressInfo { AnswerInfos = [Answer("cat"), Answer("tea")] };
        Assert.Equal((6, false), (level.GetWordLength(), level.IsAllShown));

        level.AnswerInfos.ForEach(answer => answer.LetterInfos.ForEach(letter => letter.IsShown = true));
        Assert.Equal((true, 3, "c"), (level.IsAllShown, level.AnswerInfos[0].NumLetters, level.AnswerInfos[0].LetterInfos[0].Letter));
        // A level without answers has zero letters and counts as all shown, since no letter is
        // left hidden.
        Assert.Equal((0, true), (new LevelProgressInfo().GetWordLength(), new LevelProgressInfo().IsAllShown));
        Assert.Equal((-1, -1), (new AnswerInfoVo("cat").PosX, new AnswerInfoVo("cat").PosY));
    }

    [Theory]
    [InlineData(1, BonusType.Letter)]
    [InlineData(2, BonusType.Star)]
    [InlineData(0, BonusType.None)]
    [InlineData(7, BonusType.None)]
    [InlineData(-1, BonusType.None)]
    public void A_bonus_number_outside_the_kinds_is_none(int value, BonusType bonus)
    {
        // Starting from Star shows that 0, 7 and -1 overwrite the old bonus with None rather than
        // leaving it as it was.
        var letter = new AnswerLetterInfo('a', BonusType.Star);
        letter.SetBonusType(value);
        Assert.Equal(bonus, letter.BonusType);
    }

    [Fact]
    public void List_entries_and_praise_words_read_their_keys()
    {
        // The JSON keys stand in the reverse of the constructor's order, so the values have to be
        // matched by key and not by position.
        Assert.Equal(new LettersEntry(4, 2, 3), LettersEntry.CreateWithJson(JsonTree.Parse("""{"difficulty":3,"group":2,"id":4}""")));
        Assert.Equal(new GreatWord("Splendid", 30), GreatWord.ParseInfo(JsonTree.Parse("""{"text":"Splendid","weight":30}""")));
    }

    [Fact]
    public void Texts_digest_and_encode_as_utf8()
    {
        Assert.Equal("5d41402abc4b2a76b9719d911017c592", StringUtil.GetMd5Hash("hello"));
        // In UTF-8 "épé" is the five bytes C3 A9 70 C3 A9, hence eight Base64 characters with one
        // "=" of padding.
        Assert.Equal("w6lww6k=", StringUtil.Base64Encode("épé"));
        Assert.Equal("éte", StringUtil.Base64Decode(StringUtil.Base64Encode("éte")));
        Assert.True(StringUtil.IsEqualToIgnoreCase("Cat", "cAT"));
        Assert.Equal((true, false), (StringUtil.IsEqualToIgnoreCase(null, null), StringUtil.IsEqualToIgnoreCase(null, "")));
    }

    [Fact]
    public void Each_level_of_praise_is_a_quest_target_of_the_same_name_and_number()
    {
        Assert.All(Enum.GetValues<ComboType>(), praise => Assert.Equal($"{praise}", $"{(QuestTargetType)praise}"));
        // CompletedLevels comes directly after the highest ComboType, so a new ComboType must also
        // get its own QuestTargetType, with the later numbers moved up.
        Assert.Equal(QuestTargetType.CompletedLevels, (QuestTargetType)(Enum.GetValues<ComboType>().Max() + 1));
    }

    private static AnswerInfo Answer(string word) => new()
    {
        AnswerInfoVo = new AnswerInfoVo(word),
        LetterInfos = [.. word.Select(letter => new AnswerLetterInfo(letter, BonusType.None))],
    };
}
