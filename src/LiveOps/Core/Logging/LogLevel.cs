namespace Orvane.LiveOps.Logging;

/// <summary>How much a message matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warn,
    Error,
    Fatal,
}
