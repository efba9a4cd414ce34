/*
 * Turns an event's identity into a storage object over one file. The Create overloads feed one
 * another: settings make a serializer, which is wrapped as an object serializer with the ".json"
 * extension, which is joined to the files under a path.
 */
using Newtonsoft.Json;
using Orvane.LiveOps.Storage.Files;
using Orvane.LiveOps.Storage.Objects;
using Orvane.LiveOps.Storage.Objects.Serialization;

namespace Orvane.LiveOps.Events.Storage;

/// <summary>Keeps each event's state in a file named by its storage key.</summary>
public sealed class EventStateRepository(IObjectsStorage storage) : IEventStateRepository
{
    private readonly IObjectsStorage _storage = Guard.ArgumentNotNull(storage);

    public static EventStateRepository Create(string path, IObjectSerializer serializer, string? extension) =>
        new(new ObjectsStorage(FilesStorage.Create(path), serializer, extension));

    public static EventStateRepository Create(string path, JsonSerializer serializer) =>
        Create(path, new JsonObjectSerializer(serializer), ".json");

    public static EventStateRepository Create(string path, JsonSerializerSettings settings) =>
        Create(path, JsonSerializer.Create(Guard.ArgumentNotNull(settings)));

    /// <summary>
    /// Throws ArgumentException when the key is no plain file name. Type "Race" and id "Cup"
    /// without a version give "race_cup".
    /// </summary>
    public IEventStateStorage Get(IEventIdentity identity) =>
        new EventStateStorage(_storage.GetFile(identity.GetStorageFileName()));
}
