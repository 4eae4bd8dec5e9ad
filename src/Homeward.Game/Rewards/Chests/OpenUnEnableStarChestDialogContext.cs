namespace Homeward.Game.Rewards.Chests;

/// <summary>Which of the level chest's looks the locked chest has.</summary>
public sealed class OpenUnEnableStarChestDialogContext : DialogContext
{
    public int type { get; init; }
}
