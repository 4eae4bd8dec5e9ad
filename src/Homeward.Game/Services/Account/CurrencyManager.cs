/*
 * Holds the balance in a State object taken from the current Scope, which reads the preferences
 * when it is created. Add changes that balance, stores it and then announces it, and Sub goes
 * through Add.
 */
namespace Homeward.Game.Services.Account;

/// <summary>The second currency, diamonds, kept in the preferences.</summary>
public static class CurrencyManager
{
    private const string Key = "user_diamond_count";
    private const int StartingAmount = 200;

    public static int CurrencyAmount
    {
        get => Scope.Get<State>().Amount;
        // Changes the balance in memory only; Add is what stores and announces it.
        set => Scope.Get<State>().Amount = value;
    }

    public static void Add(int amount, bool save = true)
    {
        if (amount == 0)
            return;

        CurrencyAmount += amount;
        CPlayerPrefs.SetInt(Key, CurrencyAmount);
        if (save)
            CPlayerPrefs.Save();
        Reg.EventDispatcher.DispatchEvent(AppEventType.CurrencyCountChanged, CurrencyAmount);
    }

    public static void Sub(int amount, bool save = true) => Add(-amount, save);

    private sealed class State
    {
        public int Amount { get; set; } = CPlayerPrefs.GetInt(Key, StartingAmount);
    }
}
