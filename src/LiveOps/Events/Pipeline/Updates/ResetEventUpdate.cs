namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>A kind of progress starts again from zero.</summary>
public interface IResetEventUpdate : IEventUpdate
{
    ProgressType Type { get; }
}

public sealed record ResetEventUpdate(ProgressType Type) : IResetEventUpdate;
