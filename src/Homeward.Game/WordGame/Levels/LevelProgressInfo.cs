namespace Homeward.Game.WordGame.Levels;

/// <summary>One word-game level and the player's progress in it.</summary>
public sealed class LevelProgressInfo
{
    public int Id { get; set; }

    public int Order { get; set; }

    public string Letters { get; set; } = "";

    /// <summary>The columns of the answer grid.</summary>
    public int NumX { get; set; }

    /// <summary>The rows of the answer grid.</summary>
    public int NumY { get; set; }

    public List<AnswerInfo> AnswerInfos { get; set; } = [];

    public float Difficulty { get; set; }

    public bool IsAllShown => AnswerInfos.TrueForAll(answer => answer.IsAllShown);

    /// <summary>Gives no record: the game packages no word levels.</summary>
    public static LevelProgressInfo? CreateWith(int order, object? levelVo) => null;

    /// <summary>The letters of all answers together.</summary>
    public int GetWordLength() => AnswerInfos.Sum(answer => answer.Word.Length);

    public bool CheckValidity() => true;
}
