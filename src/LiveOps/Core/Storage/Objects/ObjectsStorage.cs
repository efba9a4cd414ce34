/*
 * Turns an object's name into a file name by appending the extension, and pairs that file with the
 * one serializer shared by all.
 */
using Orvane.LiveOps.Storage.Files;
using Orvane.LiveOps.Storage.Objects.Serialization;

namespace Orvane.LiveOps.Storage.Objects;

/// <summary>Keeps each object in a file of its name and the extension.</summary>
public sealed class ObjectsStorage(IFilesStorage filesStorage, IObjectSerializer serializer, string? extension) : IObjectsStorage
{
    private readonly IFilesStorage _filesStorage = Guard.ArgumentNotNull(filesStorage);
    private readonly IObjectSerializer _serializer = Guard.ArgumentNotNull(serializer);

    /// <summary>
    /// A null extension adds nothing, so "save" stays "save". Each call builds a new ObjectFile.
    /// </summary>
    public IObjectFile GetFile(string name) =>
        new ObjectFile(_filesStorage.GetFile(Guard.ArgumentNotNullOrEmpty(name) + extension), _serializer);
}
