namespace Orvane.LiveOps.Events.Storage;

public static class EventStateStorageExtensions
{
    /// <returns>False when reading failed. A missing file is no failure: it gives true and no state.</returns>
    public static bool TryRead<T>(this IEventStateStorage storage, out T? value) where T : class, IEventState
    {
        Guard.ArgumentNotNull(storage);
        try
        {
            value = storage.Read<T>();
            return true;
        }
        catch (Exception)
        {
            value = null;
            return false;
        }
    }

    public static T? ReadOrDefault<T>(this IEventStateStorage storage, T? defaultValue = null) where T : class, IEventState =>
        storage.TryRead<T>(out var value) ? value : defaultValue;
}
