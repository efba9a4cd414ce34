namespace Orvane.LiveOps.Lifecycle;

/// <summary>A step in an entity's life.</summary>
public enum EntityLifecycleEvent
{
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}
