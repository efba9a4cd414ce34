/*
 * Hands out one JSON property storage per file name, so that callers of the same name share the
 * values held in memory. A missing encoding becomes UTF-8 and a missing serializer a default one.
 */
using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json;
using Orvane.LiveOps.Storage.Files;

namespace Orvane.LiveOps.Storage.Properties;

/// <summary>Keeps each property storage in a file of its name and the extension.</summary>
public sealed class JsonPropertyStorageRepository(
    IFilesStorage storage, Encoding? encoding, JsonSerializer? serializer, string extension) : IPropertyStorageRepository
{
    /// <summary>
    /// Entries stay for good: a second storage on the same file would save its own copy over the
    /// first one's changes.
    /// </summary>
    private readonly ConcurrentDictionary<string, IPropertyStorage> _cache = new();
    private readonly IFilesStorage _storage = Guard.ArgumentNotNull(storage);
    private readonly Encoding _encoding = encoding ?? Encoding.UTF8;
    private readonly JsonSerializer _serializer = serializer ?? new JsonSerializer();
    private readonly string _extension = Guard.ArgumentNotNullOrEmpty(extension);

    public JsonPropertyStorageRepository(IFilesStorage storage, string extension) : this(storage, null, null, extension) { }

    public JsonPropertyStorageRepository(IFilesStorage storage, Encoding encoding, string extension)
        : this(storage, encoding, null, extension) { }

    public JsonPropertyStorageRepository(IFilesStorage storage, JsonSerializer serializer, string extension)
        : this(storage, null, serializer, extension) { }

    /// <summary>
    /// Racing threads may each run the factory, but all get the one stored instance. The loser has
    /// read nothing, since a storage loads its file on first use.
    /// </summary>
    public IPropertyStorage Get(string name) => _cache.GetOrAdd(
        Guard.ArgumentNotNullOrEmpty(name) + _extension,
        fileName => new JsonPropertyStorage(_storage.GetFile(fileName), _encoding, _serializer));
}
