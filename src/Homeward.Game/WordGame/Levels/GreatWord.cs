namespace Homeward.Game.WordGame.Levels;

/// <summary>A word of praise, with its weight in a random pick.</summary>
public sealed record GreatWord(string word, int chance)
{
    public static GreatWord ParseInfo(JsonTree jsonNode) => new(jsonNode["text"].AsText, jsonNode["weight"].AsInt);
}
