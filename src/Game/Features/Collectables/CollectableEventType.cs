/*
 * Saved as a number, so the members' order must not change.
 */
namespace Collectables;

public enum CollectableEventType
{
    Null,
    CandyEvent,
}
