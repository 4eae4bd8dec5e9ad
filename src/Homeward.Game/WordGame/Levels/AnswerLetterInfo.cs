/*
 * Keeps one letter's character, bonus and shown flag as mutable state.
 */
namespace Homeward.Game.WordGame.Levels;

/// <summary>One letter of an answer.</summary>
public sealed class AnswerLetterInfo(char letterChar, BonusType bonusType)
{
    public char LetterChar { get; set; } = letterChar;

    public bool IsShown { get; set; }

    public BonusType BonusType { get; set; } = bonusType;

    public string Letter => new(LetterChar, 1);

    /// <summary>
    /// A number outside the enum becomes None: 2 gives Star, 3 gives None.
    /// </summary>
    public void SetBonusType(int value) => BonusType = Enum.IsDefined((BonusType)value) ? (BonusType)value : BonusType.None;
}
