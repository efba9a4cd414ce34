using Collectables;

namespace Events;

public sealed class EventConfig
{
    /// <summary>The event starts when this level is won, or when the game starts at it.</summary>
    [Authored] public int levelStart;

    [Authored] public CollectableEventType eventType;
    [Authored] public int quantityToCollect;
    [Authored] public CollectableItem collectableItemTemplate = null!;
}
