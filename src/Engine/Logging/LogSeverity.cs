/*
 * Grades log entries; LogFile repeats those above Info on the terminal.
 */
namespace Smudge.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
