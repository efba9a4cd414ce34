using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.LiveOps.Storage.Files;
using Orvane.LiveOps.Storage.Objects;
using Orvane.LiveOps.Storage.Objects.Serialization;

namespace Orvane.LiveOps.Storage.Properties;

/// <summary>
/// One JSON object in a file, in which dotted keys address nested objects. An unreadable file counts as empty: a damaged
/// one is set aside, and one that the disk would not give up is not written over.
/// </summary>
public sealed class JsonPropertyStorage(IStorageFile file, Encoding encoding, JsonSerializer serializer) : IPropertyStorage
{
    private readonly object _gate = new();
    private readonly ObjectFile _file = new(file, new JsonObjectSerializer(serializer, encoding));
    private readonly FailureReport _saving = new();

    private JObject Root => field ??= Load();

    public bool Contains(string key)
    {
        lock (_gate)
            return Find(key) is not null;
    }

    public object? GetValue(string key, Type type)
    {
        Guard.ArgumentNotNull(type);
        lock (_gate)
            return (Find(key) ?? throw new KeyNotFoundException(key)).Value.ToObject(type, serializer);
    }

    public void SetValue(string key, object? value)
    {
        if (value is null)
        {
            Remove(key);
            return;
        }

        var path = Split(key);
        lock (_gate)
        {
            var parent = path[..^1].Aggregate(Root, (outer, name) => (JObject)(outer[name] ??= new JObject()));
            parent[path[^1]] = JToken.FromObject(value, serializer);
        }
    }

    public bool Remove(string key)
    {
        lock (_gate)
        {
            var property = Find(key);
            property?.Remove();
            return property is not null;
        }
    }

    public void Clear()
    {
        lock (_gate)
            Root.RemoveAll();
    }

    /// <summary>The values stay in memory after the disk refuses them. Only the first of a run of refusals is logged.</summary>
    public void Save()
    {
        lock (_gate)
        {
            try
            {
                _file.Write(Root);
                _saving.Succeeded();
            }
            catch (Exception error) when (SafeFile.IsDiskFailure(error))
            {
                _saving.Failed(LogSeverity.Error, $"Could not save {_file.FullName}: {error.Message}");
            }
        }
    }

    private static string[] Split(string key) => Guard.ArgumentNotNullOrEmpty(key).Trim('.').Split('.');

    private JProperty? Find(string key)
    {
        var path = Split(key);
        return path[..^1].Aggregate((JObject?)Root, (outer, name) => (JObject?)outer?[name])?.Property(path[^1]);
    }

    private JObject Load() => _file.Exists ? StoredRead.Read(_file.FullName, ReadRoot, SetAside) ?? [] : [];

    private JObject ReadRoot() => _file.Read<JToken>() switch
    {
        JObject root => root,
        var other => throw new InvalidDataException($"It holds {other?.Type.ToString() ?? "nothing"}, not an object."),
    };

    /// <summary>A folder that refuses the move refuses the next save as well, which is reported then.</summary>
    private void SetAside()
    {
        try
        {
            _file.SetAside();
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
        }
    }
}
