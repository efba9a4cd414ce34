using Smudge.Engine;

namespace Smudge.Desktop;

/// <summary>While it is open the engine's log goes to <c>log.txt</c>, and its warnings and errors to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly RollingFile _file;

    public LogFile(string folder)
    {
        _file = new RollingFile(Path.Combine(folder, "log.txt"));
        Log.Sink = entry =>
        {
            Record(entry);
            if (entry.Severity != LogSeverity.Info)
                Console.Error.WriteLine(entry);
        };
    }

    public void Record(LogEntry entry) => _file.AppendLine($"{TimeProvider.System.GetUtcNow():u} {entry}");

    public void Dispose()
    {
        Log.Sink = null;
        _file.Dispose();
    }
}
