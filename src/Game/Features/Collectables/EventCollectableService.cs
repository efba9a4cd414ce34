/*
 * Keeps the running event's type in the preferences and rebuilds its counter and item template
 * from the config at startup. Initialize looks for an event due at the current level, then resumes
 * the stored one, and each won level repeats the first check. The level controller reports
 * pick-ups and arrivals here: an arrival raises the stored count, and a pick-up that finds the
 * count already full ends the event.
 */
using Collectables;

namespace Events;

/// <summary>Decides which collectable event runs, and keeps its count.</summary>
public sealed class EventCollectableService(
    EventsListConfig eventsListConfig,
    LevelService levelService,
    ProgressService progressService,
    RemoteConfigsService remoteConfigsService,
    Preferences preferences) : IStartupInitializable
{
    public const string CurrentEventKey = "CurrentEventKey";

    private CollectableData? _currentCollectableData;

    public CollectableEventType CurrentEvent
    {
        get => (CollectableEventType)preferences.GetInt(CurrentEventKey);
        set => preferences.SetInt(CurrentEventKey, (int)value);
    }

    public bool EventNow => CurrentEvent != CollectableEventType.Null;

    public CollectableItem? CurrentTemplate { get; set; }

    public void Initialize()
    {
        // With events switched off nothing is subscribed and the template stays null, so levels
        // get no items.
        if (!remoteConfigsService.CollectableEventsEnabled)
            return;

        levelService.OnLevelWon += CheckEventStart;
        CheckEventStart();
        ContinueEventIfExist();
    }

    public void CheckEventStart()
    {
        // Needs an exact match: an event for level 10 does not start at level 12. If several
        // match, the first in the list wins.
        if (!EventNow && eventsListConfig.list.Find(config => config.levelStart == progressService.LevelShowNumber) is { } due)
            StartEvent(due);
    }

    public void ContinueEventIfExist()
    {
        // A stored type that is no longer in the list resumes nothing and leaves the template
        // null.
        if (EventNow && GetEvent(CurrentEvent) is { } running)
            StartEvent(running);
    }

    public void StartEvent(EventConfig eventConfig)
    {
        CurrentEvent = eventConfig.eventType;
        _currentCollectableData = new CollectableData(eventConfig, preferences);
        CurrentTemplate = eventConfig.collectableItemTemplate;
    }

    /// <summary>
    /// Only the stored type is cleared. The counter object stays, so items still in flight are
    /// counted when they land.
    /// </summary>
    public void FinishEvent() => CurrentEvent = CollectableEventType.Null;

    public EventConfig? GetEvent(CollectableEventType type) => eventsListConfig.list.Find(config => config.eventType == type);

    /// <summary>Items count when they arrive, so it is the one after the last needed that ends the event.</summary>
    public void CollectItemStart()
    {
        if (_currentCollectableData is { AllItemsCollected: true })
            FinishEvent();
    }

    public void CollectItemFinish() => _currentCollectableData?.ItemCollected();
}
