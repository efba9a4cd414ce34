namespace Smudge.Engine;

/// <summary>
/// While it is open the engine's log goes to <c>log.txt</c>, and its warnings and errors to the terminal too. Where the file
/// cannot be written, the terminal is told so once and is given the whole log from then on.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly RollingFile _file;
    private readonly TextWriter _terminal;
    private readonly string _path;
    private int _lost;

    /// <param name="terminal">Standard error, unless a test listens.</param>
    /// <param name="disk">The real disk, unless a test puts another in its place.</param>
    public LogFile(string folder, TextWriter? terminal = null, Disk? disk = null)
    {
        _path = Path.Combine(folder, "log.txt");
        _file = new RollingFile(_path, disk: disk);
        _terminal = terminal ?? Console.Error;
        Log.Sink = entry =>
        {
            Record(entry);
            if (entry.Severity != LogSeverity.Info || Volatile.Read(ref _lost) == 1)
                _terminal.WriteLine(entry);
        };
    }

    public void Record(LogEntry entry)
    {
        if (!_file.AppendLine($"{TimeProvider.System.GetUtcNow():u} {entry}") && Interlocked.Exchange(ref _lost, 1) == 0)
            _terminal.WriteLine($"The log {_path} cannot be written, so it is shown here.");
    }

    public void Dispose()
    {
        Log.Sink = null;
        _file.Dispose();
    }
}
