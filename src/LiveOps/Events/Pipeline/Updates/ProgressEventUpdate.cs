namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>The current value of a kind of progress: a total, not a gain.</summary>
public interface IProgressEventUpdate : IEventUpdate
{
    ProgressType Type { get; }

    int Value { get; }
}

public sealed class ProgressEventUpdate(ProgressType type, int value) : IProgressEventUpdate
{
    public ProgressType Type => type;

    public int Value { get; } = Guard.ArgumentGreaterOrEquals(value, 0);
}
