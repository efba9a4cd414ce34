using Orvane.LiveOps.Storage.Objects;

namespace Orvane.LiveOps.Events.Storage;

/// <summary>One event's state in one file. A missing file reads as no state.</summary>
public sealed class EventStateStorage(IObjectFile file) : IEventStateStorage
{
    private readonly IObjectFile _file = Guard.ArgumentNotNull(file);

    public T? Read<T>() where T : class, IEventState => _file.Exists ? _file.Read<T>() : null;

    public void Write(IEventState value) => _file.Write(value);

    public bool Delete()
    {
        if (!_file.Exists)
            return false;

        _file.Delete();
        return true;
    }
}
