namespace Orvane.LiveOps.Time;

/// <summary>The wall clock of the running game.</summary>
public sealed class SystemTimeProvider : ITimeProvider
{
    public static readonly SystemTimeProvider Instance = new();

    public DateTime UtcNow => Runtime.Current.Time.UtcNow;
}
