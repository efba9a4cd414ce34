using Orvane.LiveOps.Storage.Objects;

namespace Orvane.LiveOps.Events.Storage;

/// <summary>
/// One event's state in one file. A missing file reads as no state. A damaged one is set aside with a warning, and a file
/// that the disk would not give up is told of and not written over; both reach the caller as the error they are.
/// </summary>
public sealed class EventStateStorage(IObjectFile file) : IEventStateStorage
{
    private readonly IObjectFile _file = Guard.ArgumentNotNull(file);

    public T? Read<T>() where T : class, IEventState
    {
        if (!_file.Exists)
            return null;

        try
        {
            return _file.Read<T>();
        }
        catch (Exception error) when (StoredRead.IsFailure(error))
        {
            StoredRead.Failed(_file.FullName, error, _file.SetAside);
            throw;
        }
    }

    public void Write(IEventState value) => _file.Write(value);

    public bool Delete()
    {
        if (!_file.Exists)
            return false;

        _file.Delete();
        return true;
    }
}
