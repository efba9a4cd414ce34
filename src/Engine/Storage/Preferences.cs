using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Engine;

/// <summary>
/// Small saved values. They live in memory and are committed together at a frame boundary, so the file never holds
/// half of a frame's changes. A missing value reads as the fallback; so does one that is not of the type asked for, or
/// outside the range the reader gives, and that is logged once for each key. The file is never written larger than it is
/// read back.
/// </summary>
public sealed class Preferences : IDisposable
{
    private const float CommitDelaySeconds = 0.5f;
    private const float RetryDelaySeconds = 5;

    private readonly PreferencesFile _file;
    private readonly JObject _values;
    private readonly HashSet<string> _warned = [];
    private readonly HashSet<string> _asked = [];
    private bool _toldOfLeavingOut;
    private Task<bool>? _writing;
    private bool _changed;
    private float _secondsToCommit = CommitDelaySeconds;

    public Preferences(string folder)
    {
        _file = new PreferencesFile(folder);
        _values = _file.Load();
    }

    public bool Has(string key)
    {
        _asked.Add(key);
        return _values.ContainsKey(key);
    }

    public int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        if (Number(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number))
            return number >= min && number <= max ? (int)number : Unsound(key, fallback, $"{number} is out of range");

        return Has(key) ? Unsound(key, fallback, "is not a whole number") : fallback;
    }

    public float GetFloat(string key, float fallback = 0)
    {
        if (Number(key) is { } number && float.IsFinite((float)number))
            return (float)number;

        return Has(key) ? Unsound(key, fallback, "is not a number") : fallback;
    }

    public string GetString(string key, string fallback = "") =>
        Stored(key) as string ?? (Has(key) ? Unsound(key, fallback, "is not a text") : fallback);

    /// <summary>The stored value as it is, a number or a text, for tools that look at a save without judging it.</summary>
    public object? Peek(string key) => Stored(key);

    /// <summary>Logs, once for each key, that a stored value cannot be used and what is used instead.</summary>
    public T Unsound<T>(string key, T fallback, string why)
    {
        if (_warned.Add(key))
            Log.Warning($"The saved {key} {why}; {fallback} is used instead.");

        return fallback;
    }

    public void SetInt(string key, int value)
    {
        if (Number(key) != value)
            Store(key, new JValue(value));
    }

    /// <summary>JSON has no infinities and no NaN: setting one deletes the key.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            Delete(key);
        else if ((float?)Number(key) != value)
            Store(key, new JValue(value));
    }

    public void SetString(string key, string value)
    {
        if (Stored(key) as string != value)
            Store(key, new JValue(value));
    }

    public void Delete(string key)
    {
        _asked.Add(key);
        if (_values.Remove(key))
            _changed = true;
    }

    /// <summary>Commits at the end of this frame, together with whatever else the frame changes.</summary>
    public void CommitSoon() => _secondsToCommit = 0;

    /// <summary>Called at the end of each frame. The disk is written from another thread, one commit at a time.</summary>
    public void Tick(float unscaledDeltaSeconds)
    {
        if (_writing is { IsCompleted: true })
            FinishWriting();

        if (!_changed)
        {
            _secondsToCommit = CommitDelaySeconds;
            return;
        }

        _secondsToCommit -= unscaledDeltaSeconds;
        if (_secondsToCommit <= 0 && _writing is null)
            _writing = _file.SaveInBackground(TakeSnapshot());
    }

    /// <summary>Writes what has changed before it returns, for a change that must survive a crash straight after it.</summary>
    public void CommitNow()
    {
        FinishWriting();
        if (_changed)
            _changed = !_file.Save(TakeSnapshot());
    }

    /// <summary>Commits what is left and waits for the disk.</summary>
    public void Dispose() => CommitNow();

    private object? Stored(string key)
    {
        _asked.Add(key);
        return (_values[key] as JValue)?.Value;
    }

    private double? Number(string key) => Stored(key) switch
    {
        long number => number,
        float number => number,
        double number => number,
        _ => null,
    };

    private void Store(string key, JValue value)
    {
        _asked.Add(key);
        _values[key] = value;
        _changed = true;
    }

    private string TakeSnapshot()
    {
        _changed = false;
        _secondsToCommit = CommitDelaySeconds;
        var json = _values.ToString(Formatting.None);
        while (Encoding.UTF8.GetByteCount(json) - SafeFile.MaxStateBytes is > 0 and var over)
        {
            LeaveOut(over);
            json = _values.ToString(Formatting.None);
        }

        return json;
    }

    /// <summary>
    /// Leaves out of the preferences what matters least until they fit the file: first the values that nothing has asked
    /// for in this run, which the game does not know, then the largest. A level, a prize or a switch takes a few bytes, and
    /// so goes last.
    /// </summary>
    private void LeaveOut(int bytes)
    {
        // Each value takes its key, a colon, the value and a comma.
        var byWorth = _values.Properties()
            .Select(property => (property.Name, Bytes: Encoding.UTF8.GetByteCount(property.ToString(Formatting.None)) + 1))
            .OrderBy(value => _asked.Contains(value.Name))
            .ThenByDescending(value => value.Bytes);
        List<string> leaving = [];
        foreach (var (key, size) in byWorth)
        {
            if (bytes <= 0)
                break;

            leaving.Add(key);
            bytes -= size;
        }

        leaving.ForEach(key => _values.Remove(key));
        if (!_toldOfLeavingOut)
        {
            var named = string.Join(", ", leaving.Take(3).Select(key => key.Length > 40 ? key[..40] + "…" : key));
            var more = leaving.Count > 3 ? $" and {leaving.Count - 3} more" : "";
            Log.Warning($"The preferences would hold more than their file may, so these are left out: {named}{more}.");
        }

        _toldOfLeavingOut = true;
    }

    private void FinishWriting()
    {
        var failed = _writing?.GetAwaiter().GetResult() == false;
        _writing = null;
        if (!failed)
            return;

        _changed = true;
        _secondsToCommit = RetryDelaySeconds;
    }
}
