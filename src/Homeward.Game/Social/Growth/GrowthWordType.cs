namespace Homeward.Game.Social.Growth;

/// <summary>The two kinds of word that the growth counters keep apart.</summary>
public enum GrowthWordType
{
    Answer = 0,
    ExtraWord = 1,
}
