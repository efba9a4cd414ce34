namespace Orvane.LiveOps.Logging;

/// <summary>Writes messages. Placeholders such as {0} are filled only when there are arguments.</summary>
public interface ILogger
{
    void Log(LogLevel level, string? message, params object?[]? args);

    void Log(LogLevel level, Exception? exception, string? message, params object?[]? args);
}
