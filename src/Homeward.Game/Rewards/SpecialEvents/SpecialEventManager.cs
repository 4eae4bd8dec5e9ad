/*
 * Builds one SpecialEventBase per configuration and looks both up by type. SpecialEventBtn calls
 * RefreshEvent first and then GetEventAvailableState, which pairs the event with the unlock check.
 * With the parameterless constructor both dictionaries are empty, so lookups give null and no
 * event is unlocked.
 */
namespace Homeward.Game.Rewards.SpecialEvents;

/// <summary>Holds one event for each configured kind. The game configures none.</summary>
public sealed class SpecialEventManager : Singleton<SpecialEventManager>
{
    private readonly Dictionary<SpecialEventType, SpecialEventInfo> specialEventConfigs;
    private readonly Dictionary<SpecialEventType, SpecialEventBase> specialEvents;

    public SpecialEventManager() : this(new SpecialEventInfos())
    {
    }

    public SpecialEventManager(SpecialEventInfos configs)
    {
        // ToDictionary throws on a duplicate key, so each type may be configured only once.
        specialEventConfigs = configs.lists.ToDictionary(info => info.type);
        specialEvents = configs.lists.ToDictionary(info => info.type, info => new SpecialEventBase(info));
    }

    public void RefreshEvent(SpecialEventType type) => GetEventClass(type)?.RefreshEvent();

    public SpecialEventBase? GetEventClass(SpecialEventType type) => specialEvents.GetValueOrDefault(type);

    public SpecialEventInfo? GetEventInfo(SpecialEventType type) => specialEventConfigs.GetValueOrDefault(type);

    /// <summary>
    /// Comparing with a missing configuration's null level gives false, so an unconfigured type
    /// counts as locked.
    /// </summary>
    public bool CheckEventUnlock(SpecialEventType type) => AccountRecord.Instance.LevelOrder >= GetEventInfo(type)?.unlockLevel;

    /// <summary>Whether the event is unlocked. A locked one is handed out too.</summary>
    public bool GetEventAvailableState(SpecialEventType type, out SpecialEventBase? specialEvent)
    {
        specialEvent = GetEventClass(type);
        return CheckEventUnlock(type);
    }
}
