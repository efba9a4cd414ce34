namespace Orvane.LiveOps.Events.Race;

/// <summary>A race as it was at one moment. Its handle operations reach the live race.</summary>
public sealed class ImmutableRaceEvent(IImmutableRaceEvent source) : EventHandleProxy(source), IImmutableRaceEvent
{
    public IRaceEventConfig Config { get; } = source.Config;

    public IRaceEventState? State { get; } = source.State is { } state ? new RaceEventState(state) : null;

    public EventStatus CurrentStatus { get; } = source.CurrentStatus;

    public Identifier Id => Config.Id;

    public EventType Type => Config.Type;

    public string? Version => Config.Version;
}
