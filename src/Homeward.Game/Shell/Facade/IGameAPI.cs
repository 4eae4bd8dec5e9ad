/*
 * Keeps callers away from the account, sound and navigation classes: they read plain numbers and
 * flags and change amounts by add and reduce calls. The report methods return nothing, so callers
 * cannot tell whether a report was taken.
 */
namespace Homeward.Game.Shell.Facade;

/// <summary>The few services of the game that a guest module may use.</summary>
public interface IGameAPI
{
    void GoHome();

    int LevelOrder();

    int Bills();

    int Energy();

    void AddBills(int count, bool isRadio, string? source);

    void ReduceBills(int count, string? source);

    void AddEnergy(int count);

    void ReduceEnergy(int count);

    bool IsBgMusicOn();

    bool IsSoundOn();

    void ReportEvent(string category, object? action, object? label);

    void ReportRealTimeEvent(string category, object? action, string? label);

    void SendEvent(string eventName, string? json);

    void RecordUserBehavior(string eventName, string? key, string? value);
}
