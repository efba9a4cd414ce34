namespace Orvane.LiveOps;

/// <summary>What one step of a Unix timestamp stands for.</summary>
public enum UnixTimestampUnit
{
    Milliseconds,
    Seconds,
    Minutes,
    Hours,
    Days,
}
