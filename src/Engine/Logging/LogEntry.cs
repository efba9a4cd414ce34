/*
 * Carries one log entry; as text, an exception's full trace replaces the message.
 */
namespace Smudge.Engine;

public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Severity}: {Exception?.ToString() ?? Message}";
}
