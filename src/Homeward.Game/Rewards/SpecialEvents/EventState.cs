namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>Where a special event stands in its cycle.</summary>
public enum EventState
{
    /// <summary>The player is on the level that unlocks it.</summary>
    unlock = 0,

    /// <summary>Running.</summary>
    ing = 1,

    /// <summary>Cooling down.</summary>
    cd = 2,

    /// <summary>Over, with its reward unclaimed.</summary>
    reward = 3,
}
