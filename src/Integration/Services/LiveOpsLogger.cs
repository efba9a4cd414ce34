/*
 * Passes each log call on to a target chosen once, at construction: the source itself for a null
 * or empty prefix, otherwise what source.Prefix returns for it.
 */
namespace LiveOps.Services;

/// <summary>Puts a prefix, when it has one, before every message.</summary>
public sealed class LiveOpsLogger(string? prefix, ILogger source) : ILogger
{
    private readonly ILogger _target = string.IsNullOrEmpty(prefix) ? Guard.ArgumentNotNull(source) : source.Prefix(prefix);

    public void Log(LogLevel level, string? message, params object?[]? args) => _target.Log(level, message, args);

    public void Log(LogLevel level, Exception? exception, string? message, params object?[]? args) =>
        _target.Log(level, exception, message, args);
}
