namespace Orvane.LiveOps.Events.Race;

/// <summary>What the card shows between two runs.</summary>
public sealed class RaceEventCardPlaceholder : RaceEventCardState;
