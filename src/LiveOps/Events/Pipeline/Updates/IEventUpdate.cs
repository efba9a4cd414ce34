namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>Something that happened in the game. What it means is up to each kind of event.</summary>
public interface IEventUpdate;
