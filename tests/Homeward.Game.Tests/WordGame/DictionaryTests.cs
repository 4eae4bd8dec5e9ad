/*
 * Checks that definitions come from the packaged bundle once it has loaded, and that a word
 * without one is shown by itself. StartLoading begins the load, which needs later frames to
 * finish.
 */
using Homeward.Game.WordGame.Definitions;

namespace Homeward.Game.Tests.WordGame;

/// <summary>Looking words up.</summary>
public class DictionaryTests
{
    [Fact]
    public void The_packaged_dictionary_answers_in_any_case_once_it_is_loaded()
    {
        using var game = GameDriver.Bare();
        var dictionary = StartLoading();
        // No frame has passed since the load began, so even a word in the bundle has no answer
        // yet.
        Assert.Null(dictionary.GetWordDefinition("Brook"));

        game.WaitUntil(() => dictionary.IsReady);
        Templates.Instantiate<DicItem>(DicItem.Template).SetData("Brook");

        Assert.Equal(new WordDefinition("Brook", "A small stream."), dictionary.GetWordDefinition("Brook"));
        Assert.True(game.Shows("Brook\nA small stream."));
    }

    /// <summary>
    /// Only the first bundle is sound; its "apple" is a number and so no definition. The others
    /// hold broken JSON in a string, a list, no "dicts", or no JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"dicts":{"pear":"a fruit","apple":7}}""", true)]
    [InlineData("""{"dicts":"{\"apple\":"}""", false)]
    [InlineData("""{"dicts":["apple"]}""", false)]
    [InlineData("""{"other":{"apple":"a fruit"}}""", false)]
    [InlineData("not a bundle", false)]
    public void A_word_without_a_definition_is_shown_alone(string bundle, bool becomesReady)
    {
        using var game = GameDriver.Bare();
        Content.Replace("AssetBundles/dicts", bundle);
        var dictionary = StartLoading();

        // A fixed number of frames, because waiting for IsReady would never end for the bad
        // bundles.
        game.Step(5).Do(() => Templates.Instantiate<DicItem>(DicItem.Template).SetData("apple"));

        Assert.Equal(becomesReady, dictionary.IsReady);
        Assert.Equal(["apple"], game.Texts);
    }

    private static DictionaryManager StartLoading()
    {
        var dictionary = Stage.Add(new Node()).Add<DictionaryManager>();
        dictionary.Run(dictionary.ParseDict());
        return dictionary;
    }
}
