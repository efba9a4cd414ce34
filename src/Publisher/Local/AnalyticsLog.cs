using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Publisher;

/// <summary>Keeps analytics events as JSON lines in the data folder, for as long as the player consents.</summary>
internal sealed class AnalyticsLog(Runtime runtime, PlayerChoices choices) : IDisposable
{
    private readonly RollingFile _file = new(Path.Combine(runtime.DataFolder, "analytics.jsonl"));
    private readonly ConcurrentQueue<string> _unwritten = new();
    private readonly Lock _writing = new();
    private readonly FailureReport _failure = new();

    private const int MostUnwritten = 1000;

    public void Record(string name, object? details = null)
    {
        if (!choices.HasConsent)
            return;

        var line = new JObject { ["time"] = runtime.Time.UtcNow, ["event"] = name };
        line.Merge(JObject.FromObject(details ?? new { }));
        _unwritten.Enqueue(line.ToString(Formatting.None));
        runtime.Background.Run(Flush).Forget();
    }

    public void Dispose()
    {
        Flush();
        _file.Dispose();
    }

    // A line the disk refused waits for the next write, up to a bound, so that a full disk costs no more than that.
    private bool Flush()
    {
        lock (_writing)
        {
            while (_unwritten.TryPeek(out var line))
            {
                if (!_file.AppendLine(line))
                {
                    _failure.Failed(LogSeverity.Warning, "Analytics cannot be written to analytics.jsonl now; they are kept to try again.");
                    while (_unwritten.Count > MostUnwritten && _unwritten.TryDequeue(out _))
                    {
                    }

                    return false;
                }

                _unwritten.TryDequeue(out _);
                _failure.Succeeded();
            }

            return true;
        }
    }
}
