namespace Orvane.LiveOps.Logging;

/// <summary>Drops every message.</summary>
public sealed class NullLogger : ILogger
{
    public static readonly NullLogger Instance = new();

    public void Log(LogLevel level, string? message, params object?[]? args) { }

    public void Log(LogLevel level, Exception? exception, string? message, params object?[]? args) { }
}
