namespace Orvane.LiveOps.Logging;

/// <summary>Puts a text before every message.</summary>
public class PrefixLogger(string prefix, ILogger target) : ILogger
{
    private readonly string _prefix = Guard.ArgumentNotNullOrEmpty(prefix);
    private readonly ILogger _target = Guard.ArgumentNotNull(target);

    public void Log(LogLevel level, string? message, params object?[]? args) => _target.Log(level, _prefix + message, args);

    public void Log(LogLevel level, Exception? exception, string? message, params object?[]? args) =>
        _target.Log(level, exception, _prefix + message, args);
}
