namespace Homeward.Tools.RandomPlay;

/// <summary>What the monkey is after for a spell of inputs.</summary>
internal enum Mood
{
    /// <summary>Plays well, to get on in the campaign.</summary>
    Winning,

    /// <summary>Plays badly, to meet the revives and the results.</summary>
    Losing,

    /// <summary>Leaves the game and tries the menus.</summary>
    Roaming,

    /// <summary>Makes for the team page and stays, since its forms take many right steps in a row.</summary>
    Sociable,

    /// <summary>Does anything, in the game or out of it.</summary>
    Aimless,
}
