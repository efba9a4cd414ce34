namespace Smudge.Engine;

/// <summary>The engine's log. Entries go to the sink of the running game, or to standard error when none runs.</summary>
public static class Log
{
    private static readonly AsyncLocal<Action<LogEntry>?> CurrentSink = new();

    /// <summary>Where entries go. It follows work onto background threads, so a sink must be thread-safe.</summary>
    public static Action<LogEntry>? Sink
    {
        get => CurrentSink.Value;
        set => CurrentSink.Value = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <summary>A store that failed; quietly where the data folder is already known not to be writable.</summary>
    public static void StoreFailure(LogSeverity usual, string message) =>
        Write(new LogEntry(DataFolderLock.IsUnwritable ? LogSeverity.Info : usual, message));

    public static void Exception(Exception error) => Write(new LogEntry(LogSeverity.Error, error.Message, error));

    /// <summary>
    /// A failure of what lies outside the program (a host that answered wrongly or not at all, a disk, a damaged file) is a
    /// warning of one line: its trace would only show our own code. Any other is a fault of the program, with its trace.
    /// </summary>
    public static void Failure(Exception error)
    {
        if (SafeFile.IsDiskFailure(error) || SafeFile.IsDamage(error))
            Warning(error.Message);
        else
            Exception(error);
    }

    public static void Write(LogEntry entry) => (Sink ?? Console.Error.WriteLine)(entry);
}
