/*
 * Takes a snapshot of an account's progress, so that Mishaps can compare the state before and
 * after a restart.
 */
using Homeward.Game.Services.Account;

namespace Homeward.Tools.RandomPlay;

/// <summary>What a player has earned, and would miss.</summary>
internal readonly record struct Belongings(int Level, int Coins, int Stars, int Refreshes, int Rotates)
{
    public static Belongings Of(AccountRecord account) => new(
        account.LevelOrder, account.Bills, account.Stars,
        account.GetBoosterCount(BoosterType.Refresh), account.GetBoosterCount(BoosterType.Rotate));

    /// <summary>
    /// One smaller value is enough: fewer coins count as a loss even beside more stars.
    /// </summary>
    public bool HasLessThan(Belongings other) =>
        Level < other.Level || Coins < other.Coins || Stars < other.Stars || Refreshes < other.Refreshes || Rotates < other.Rotates;
}
