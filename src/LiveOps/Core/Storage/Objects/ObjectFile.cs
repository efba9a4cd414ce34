using Orvane.LiveOps.Storage.Files;
using Orvane.LiveOps.Storage.Objects.Serialization;

namespace Orvane.LiveOps.Storage.Objects;

/// <summary>A file with a serializer. Every failure reaches the caller.</summary>
public sealed class ObjectFile(IStorageFile file, IObjectSerializer serializer) : IObjectFile
{
    private readonly IStorageFile _file = Guard.ArgumentNotNull(file);
    private readonly IObjectSerializer _serializer = Guard.ArgumentNotNull(serializer);

    public bool Exists => _file.Exists;

    public string FullName => _file.FullName;

    public void Delete() => _file.Delete();

    public object? Read(Type type)
    {
        Guard.ArgumentNotNull(type);
        using var stream = _file.Read();
        return _serializer.Deserialize(stream, type);
    }

    public void Write(object value, Type type)
    {
        // Serialized first, so that a value that fails half way leaves the file alone.
        using var buffer = new MemoryStream();
        _serializer.Serialize(buffer, Guard.ArgumentNotNull(value), Guard.ArgumentNotNull(type));
        _file.Write(buffer.ToArray());
    }

    public void SetAside() => _file.SetAside();
}
