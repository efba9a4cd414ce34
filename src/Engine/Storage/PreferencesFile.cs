using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Smudge.Engine;

/// <summary>The preferences on disk: one flat JSON object, and the previous good file as its fallback.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string fallbackPath = Path.Combine(folder, "preferences.previous.json");
    private readonly List<string> unreadable = [];
    private bool failing;

    public JObject Load()
    {
        var loaded = Read(path) ?? Read(fallbackPath) ?? [];
        Attempt(SetUnreadableAside);
        return loaded;
    }

    public bool Save(string json) => Attempt(() =>
    {
        // A file that could not be moved at start-up must still not be overwritten.
        SetUnreadableAside();
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(json), fallbackPath);
    });

    public Task<bool> SaveInBackground(string json) => Task.Run(() => Save(json));

    private JObject? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            // A text that looks like a date has to stay the text it is.
            using var reader = new JsonTextReader(File.OpenText(file)) { DateParseHandling = DateParseHandling.None };
            var loaded = JObject.Load(reader);
            return reader.Read() ? throw new JsonReaderException("There is more after the end.") : loaded;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskFailure(error))
        {
            Log.Warning($"{file} cannot be read and is set aside: {error.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        for (; unreadable.Count > 0; unreadable.RemoveAt(0))
            SafeFile.SetAside(unreadable[0]);
    }

    /// <summary>Logs only the first of a run of failures, since a full disk fails every retry alike.</summary>
    private bool Attempt(Action write)
    {
        try
        {
            write();
            failing = false;
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            if (!failing)
                Log.Error($"Progress cannot be saved to {path}: {error.Message}");
            failing = true;
        }

        return !failing;
    }
}
