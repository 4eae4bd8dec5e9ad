namespace Homeward.Tools.Sounds.Synthesis;

/// <summary>How loud a sound is in the game: the level of its loudest tenth of a second, in decibels below full scale.</summary>
internal enum Loudness
{
    /// <summary>The countryside behind the music.</summary>
    Distant = -36,

    /// <summary>Ticks that come twenty to the second, and sounds that only accompany others.</summary>
    Faint = -31,

    /// <summary>Buttons, paper, air and whatever else is heard all the time.</summary>
    Soft = -26,

    /// <summary>The moves of the game, and the music.</summary>
    Medium = -21,

    /// <summary>Wins, rewards and explosions.</summary>
    Full = -17,
}
