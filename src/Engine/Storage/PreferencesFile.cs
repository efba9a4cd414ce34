using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Engine;

/// <summary>The preferences on disk: one flat JSON object, and the previous good file as its fallback.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "preferences.json");
    private readonly string _fallbackPath = Path.Combine(folder, "preferences.previous.json");
    private readonly List<string> _unreadable = [];
    private readonly FailureReport _saving = new();

    public JObject Load()
    {
        var loaded = Read(_path) ?? Read(_fallbackPath) ?? [];
        // A folder in the fallback's place would refuse, at every save, to keep the file that the save replaces.
        if (!_unreadable.Contains(_fallbackPath) && FileKind.WhyNotAFile(_fallbackPath) is { } why)
            StoredRead.Failed(_fallbackPath, new InvalidDataException($"It {why}."), () => _unreadable.Add(_fallbackPath));

        Attempt(SetUnreadableAside);
        return loaded;
    }

    public bool Save(string json) => Attempt(() =>
    {
        // A file that could not be moved at start-up must still not be overwritten.
        SetUnreadableAside();
        SafeFile.ReplaceState(_path, Encoding.UTF8.GetBytes(json), _fallbackPath);
    });

    /// <summary>
    /// On a pool thread rather than through the runtime's background work: the commit at quit waits for this write after
    /// the frame loop, which delivers that work, has stopped.
    /// </summary>
    public Task<bool> SaveInBackground(string json) => Task.Run(() => Save(json));

    /// <summary>A file that the disk would not give up may be sound, and readable at the next start: it is not written over.</summary>
    private JObject? Read(string file) =>
        Path.Exists(file) ? StoredRead.Read(file, () => Parse(SafeFile.ReadText(file)), () => _unreadable.Add(file)) : null;

    private static JObject Parse(string text)
    {
        using var reader = new StrictJsonReader(text);
        var loaded = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is more after the end.") : loaded;
    }

    private void SetUnreadableAside()
    {
        for (; _unreadable.Count > 0; _unreadable.RemoveAt(0))
            SafeFile.SetAside(_unreadable[0]);
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            _saving.Succeeded();
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            _saving.Failed(LogSeverity.Error, $"Progress cannot be saved to {_path}: {error.Message}");
        }

        return !_saving.IsFailing;
    }
}
