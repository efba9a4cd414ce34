namespace Orvane.LiveOps.Time;

/// <summary>The clock through which all event timing reads time.</summary>
public interface ITimeProvider
{
    DateTime UtcNow { get; }
}
