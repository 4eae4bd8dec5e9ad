namespace Homeward.Game.WordGame.Letters;

/// <summary>The effect that a letter tile is under.</summary>
public enum LetterEffectType
{
    Unknown = 0,
    None = 1,
}
