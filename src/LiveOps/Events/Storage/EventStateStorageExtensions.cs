namespace Orvane.LiveOps.Events.Storage;

public static class EventStateStorageExtensions
{
    /// <returns>
    /// False when what is stored is damaged or the disk refused it. A missing file is no failure: it gives true and no state.
    /// A fault of the program is none of these, and reaches the caller, lest a race start afresh and its next save write
    /// over the stored one.
    /// </returns>
    public static bool TryRead<T>(this IEventStateStorage storage, out T? value) where T : class, IEventState
    {
        Guard.ArgumentNotNull(storage);
        try
        {
            value = storage.Read<T>();
            return true;
        }
        catch (Exception error) when (StoredRead.IsFailure(error))
        {
            value = null;
            return false;
        }
    }

    public static T? ReadOrDefault<T>(this IEventStateStorage storage, T? defaultValue = null) where T : class, IEventState =>
        storage.TryRead<T>(out var value) ? value : defaultValue;
}
