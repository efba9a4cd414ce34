using Orvane.LiveOps.Storage.Objects;

namespace Orvane.LiveOps.Events.Storage;

/// <summary>
/// One event's state in one file. A missing file reads as no state, and so does a damaged one, which is set aside with a
/// warning. A file that the disk would not give up reaches the caller as an error, and is not written over.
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
        catch (Exception error) when (SafeFile.IsDamage(error))
        {
            Log.Warning($"{_file.FullName} cannot be read and is set aside: {error.Message}");
            _file.SetAside();
            return null;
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
