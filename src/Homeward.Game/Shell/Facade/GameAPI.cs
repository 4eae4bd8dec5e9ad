/*
 * Forwards calls to the class that owns the matter: AccountRecord for level, bills and energy,
 * SoundManager for the switches, SceneNavigator for leaving. It keeps no copy of what it reads, so
 * a caller gets the value of that moment. The report methods have empty bodies, and their
 * arguments go nowhere.
 */
using Homeward.Game.Shell.Audio.Club;

namespace Homeward.Game.Shell.Facade;

/// <summary>Passes a guest module's calls on to the game. Its reports are dropped.</summary>
public sealed class GameAPI : IGameAPI
{
    public static IGameAPI Instance => Scope.Get<GameAPI>();

    private static AccountRecord Account => AccountRecord.Instance;

    /// <summary>
    /// The club audio is closed before the change of scene is requested.
    /// </summary>
    public void GoHome()
    {
        ClubAudioController.Close();
        SceneNavigator.GoHome(TransitionType.Flash);
    }

    public int LevelOrder() => Account.LevelOrder;

    public int Bills() => Account.Bills;

    public int Energy() => Account.Energy;

    /// <summary>
    /// With playAnim fixed to false, a guest cannot ask for the animation.
    /// </summary>
    public void AddBills(int count, bool isRadio, string? source) => Account.AddBills(count, isRadio, source, playAnim: false);

    public void ReduceBills(int count, string? source) => Account.ReduceBills(count, source);

    public void AddEnergy(int count) => Account.AddEnergy(count);

    public void ReduceEnergy(int count) => Account.ReduceEnergy(count);

    public bool IsBgMusicOn() => SoundManager.isMusic;

    public bool IsSoundOn() => SoundManager.isSound;

    public void ReportEvent(string category, object? action, object? label) { }

    public void ReportRealTimeEvent(string category, object? action, string? label) { }

    public void SendEvent(string eventName, string? json) { }

    public void RecordUserBehavior(string eventName, string? key, string? value) { }
}
