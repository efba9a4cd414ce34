/*
 * Fills the level's holders with the running event's item, passes eraser strokes on to them and
 * follows each item from pick-up to arrival. A holder's start event goes to the event service,
 * which may end the event, and its finish event raises both the level's count and the stored one.
 * InitLevel opens a level and EndLevel must close it before the next. The flight target has to be
 * set before InitLevel, which hands it to the holders.
 */
namespace Collectables;

/// <summary>Puts the running event's items into the current level and counts them.</summary>
public sealed class CollectableLevelController(EventCollectableService eventService, RemoteConfigsService remoteConfigsService)
{
    private List<CollectableHolder> _holders = [];

    public event Action? OnItemCollectedStart;

    public event Action? OnItemCollectedFinish;

    /// <summary>How many of the level's items are collected, and how many it has.</summary>
    public event Action<int, int>? OnCollectablesUpdated;

    /// <summary>The world point under the HUD's counter.</summary>
    public Vector2 TargetPositionForFlyingAnim { get; set; }

    public int ItemsCollectedCount { get; private set; }

    public int TotalItemsInLevelCount => _holders.Count;

    public void InitLevel(LevelData currentLevel)
    {
        var holders = currentLevel.Entity.FindAllInChildren<CollectableHolder>();
        if (remoteConfigsService.CollectableEventsEnabled && eventService is { EventNow: true, CurrentTemplate: { } template })
        {
            _holders = holders;
            foreach (var holder in holders)
            {
                holder.PutItem(template, TargetPositionForFlyingAnim);
                holder.OnCollectedStart += OnCollectedStart;
                holder.OnCollectedFinish += OnCollectedFinish;
            }
        }
        else
        {
            // Without a running event the spots are hidden and not kept, so strokes and wins do
            // not reach them.
            holders.ForEach(holder => holder.Entity.SetActive(false));
        }

        // Also raised for a level without items, where a total of 0 makes the counter hide itself.
        OnCollectablesUpdated?.Invoke(ItemsCollectedCount, TotalItemsInLevelCount);
    }

    public void Erase(IErasingLine erasingLine)
    {
        foreach (var holder in _holders)
            holder.Erase(erasingLine);
    }

    public void OnLevelWon() => _holders.ForEach(holder => holder.OnLevelWon());

    /// <summary>
    /// InitLevel does not reset the count, so skipping this would carry it into the next level.
    /// </summary>
    public void EndLevel() => (_holders, ItemsCollectedCount) = ([], 0);

    private void OnCollectedStart()
    {
        // The service goes first, so listeners already see the event as ended if this pick-up
        // ended it.
        eventService.CollectItemStart();
        OnItemCollectedStart?.Invoke();
    }

    private void OnCollectedFinish()
    {
        // Both counts are raised before the events, so listeners read the new values.
        ItemsCollectedCount++;
        eventService.CollectItemFinish();
        OnCollectablesUpdated?.Invoke(ItemsCollectedCount, TotalItemsInLevelCount);
        OnItemCollectedFinish?.Invoke();
    }
}
