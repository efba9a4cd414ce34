/*
 * Carries a span of play time to add; zero is accepted, and a negative span throws at
 * construction.
 */
namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>The player has played for this much longer.</summary>
public interface IPlayTimeEventUpdate : IEventUpdate
{
    TimeSpan Delta { get; }
}

public sealed class PlayTimeEventUpdate(TimeSpan delta) : IPlayTimeEventUpdate
{
    public TimeSpan Delta { get; } =
        delta >= TimeSpan.Zero ? delta : throw new ArgumentOutOfRangeException(nameof(delta), "Value cannot be less than zero.");
}
