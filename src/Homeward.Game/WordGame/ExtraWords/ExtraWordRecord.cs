namespace Homeward.Game.WordGame.ExtraWords;

/// <summary>One bonus word, spelled as it was found.</summary>
public sealed record ExtraWordRecord(int level, string word)
{
    /// <summary>Whether the word has been spent in a claim.</summary>
    public bool rewarded { get; set; }
}
