using Orvane.LiveOps.Storage.Files;

namespace Orvane.LiveOps.Storage.Objects;

/// <summary>A file that holds one object, read and written whole.</summary>
public interface IObjectFile : IStorageObject
{
    void Delete();

    object? Read(Type type);

    void Write(object value, Type type);

    /// <inheritdoc cref="IStorageFile.SetAside"/>
    void SetAside();
}
