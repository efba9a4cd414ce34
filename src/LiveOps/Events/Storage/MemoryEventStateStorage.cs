namespace Orvane.LiveOps.Events.Storage;

/// <summary>Holds the very object written, and persists nothing. Reading it while it is empty is an error.</summary>
public sealed class MemoryEventStateStorage(IEventState? initial = null) : IEventStateStorage
{
    private IEventState? _value = initial;

    public T Read<T>() where T : class, IEventState => (T)(Volatile.Read(ref _value) ?? throw new KeyNotFoundException());

    public void Write(IEventState value) => Volatile.Write(ref _value, Guard.ArgumentNotNull(value));

    public bool Delete() => Interlocked.Exchange(ref _value, null) is not null;
}
