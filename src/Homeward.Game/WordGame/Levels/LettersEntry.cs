namespace Homeward.Game.WordGame.Levels;

/// <summary>One entry of a list of word levels.</summary>
public sealed record LettersEntry(int Id, int Group, int Difficulty)
{
    public static LettersEntry CreateWithJson(JsonTree json) => new(json["id"].AsInt, json["group"].AsInt, json["difficulty"].AsInt);
}
