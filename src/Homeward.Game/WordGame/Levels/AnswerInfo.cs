namespace Homeward.Game.WordGame.Levels;

/// <summary>One answer word with the state of its letters.</summary>
public sealed class AnswerInfo
{
    public AnswerInfoVo AnswerInfoVo { get; set; } = new();

    public List<AnswerLetterInfo> LetterInfos { get; set; } = [];

    public string Word => AnswerInfoVo.Word;

    public bool IsAllShown => LetterInfos.TrueForAll(letter => letter.IsShown);

    public int NumLetters => LetterInfos.Count;
}
