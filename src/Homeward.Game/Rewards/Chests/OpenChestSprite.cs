namespace Homeward.Game.Rewards.Chests;

/// <summary>Marks the node that carries an opening chest's pictures.</summary>
public sealed class OpenChestSprite : Component;
