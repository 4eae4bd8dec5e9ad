namespace Homeward.Tools.RandomPlay;

/// <summary>What the monkey is after for a spell of inputs.</summary>
internal enum Mood
{
    /// <summary>Plays well, to get on in the campaign.</summary>
    Winning,

    /// <summary>Plays badly, to meet the revives and the results.</summary>
    Losing,

    /// <summary>Leaves the game and tries the menus at a person's pace.</summary>
    Roaming,

    /// <summary>Does anything, faster than the screens can follow.</summary>
    Frantic,
}
