using System.Globalization;
using EngineLog = Smudge.Engine.Log;

namespace Orvane.LiveOps.Logging.Engine;

/// <summary>Writes messages of at least one level to the engine's log, or to another sink of its entries.</summary>
public sealed class EngineLogger(Action<LogEntry> target, LogLevel logLevel) : ILogger
{
    private readonly Action<LogEntry> _target = Guard.ArgumentNotNull(target);

    public EngineLogger(LogLevel logLevel) : this(EngineLog.Write, logLevel) { }

    public void Log(LogLevel level, string? message, params object?[]? args) => Log(level, exception: null, message, args);

    public void Log(LogLevel level, Exception? exception, string? message, params object?[]? args)
    {
        if (level < logLevel)
            return;

        var severity = level switch
        {
            LogLevel.Debug or LogLevel.Info => LogSeverity.Info,
            LogLevel.Warn => LogSeverity.Warning,
            LogLevel.Error or LogLevel.Fatal => LogSeverity.Error,
            _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
        };
        var text = Format(message ?? "", args);
        _target(exception switch
        {
            null => new LogEntry(severity, text),
            _ when level == LogLevel.Fatal => new LogEntry(severity, exception.Message, exception),
            _ => new LogEntry(severity, $"{text}\n{exception}"),
        });
    }

    private static string Format(string message, object?[]? args)
    {
        try
        {
            return args is null or [] ? message : string.Format(CultureInfo.InvariantCulture, message, args);
        }
        catch (FormatException)
        {
            // Logging often reports one failure, and must not add a second.
            return $"{message} [{string.Join(", ", args!)}]";
        }
    }
}
