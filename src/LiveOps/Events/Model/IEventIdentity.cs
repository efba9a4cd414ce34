namespace Orvane.LiveOps.Events;

/// <summary>What a configuration, its event and its stored state have in common.</summary>
public interface IEventIdentity
{
    Identifier Id { get; }

    EventType Type { get; }

    /// <summary>Null or empty when the event is unversioned.</summary>
    string? Version { get; }
}
