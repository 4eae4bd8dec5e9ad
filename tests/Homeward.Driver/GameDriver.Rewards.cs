using Homeward.Game.Rewards.Chests;
using Homeward.Game.Rewards.DailyBonus;

namespace Homeward.Driver;

partial class GameDriver
{
    /// <summary>Taps the chest that is on screen or about to come, waits for all its cards and presses OK.</summary>
    public GameDriver OpenChest() =>
        WaitFor("Tap to open").Tap("TapToOpen").WaitUntil(() => CanTap("OK")).Wait(0.3f).Tap("OK").WaitUntilGone<OpenRewardsChestDialog>();

    /// <summary>Waits for the golden eggs to be dealt, picks one, and waits until it can be claimed.</summary>
    public GameDriver CrackEgg(int index = 4) =>
        WaitUntil(Shows<DailyBounsDialog>).Wait(3).Tap($"Egg{index}").WaitUntil(() => CanTap("Claim")).Wait(0.4f);
}
