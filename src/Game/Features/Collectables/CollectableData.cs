/*
 * Reads and writes the count straight through to the preferences, under a key built from the
 * event's type, so a new instance for the same type carries on from the stored count.
 */
namespace Collectables;

/// <summary>The stored count of one collectable event.</summary>
public sealed class CollectableData(EventConfig config, Preferences preferences)
{
    public const string KeyPrefix = "CollectableQuantityKeyOf";

    private readonly string _key = KeyPrefix + config.eventType;

    public int ItemsCollectedCount
    {
        get => preferences.GetInt(_key);
        set => preferences.SetInt(_key, value);
    }

    public bool AllItemsCollected => ItemsCollectedCount >= config.quantityToCollect;

    public void ItemCollected() => ItemsCollectedCount++;
}
