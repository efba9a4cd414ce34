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

    private bool Flush()
    {
        lock (_writing)
        {
            var isWritten = true;
            while (_unwritten.TryDequeue(out var line))
                isWritten &= _file.AppendLine(line);

            return isWritten;
        }
    }
}
