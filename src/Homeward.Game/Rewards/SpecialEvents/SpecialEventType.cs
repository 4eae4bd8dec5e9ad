namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>The kinds of repeating event. The names are part of the save.</summary>
public enum SpecialEventType
{
    Boggle = 0,
}
