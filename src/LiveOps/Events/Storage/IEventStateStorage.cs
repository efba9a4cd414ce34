namespace Orvane.LiveOps.Events.Storage;

/// <summary>Keeps the state of one event. Every failure reaches the caller.</summary>
public interface IEventStateStorage
{
    T? Read<T>() where T : class, IEventState;

    void Write(IEventState value);

    /// <returns>Whether there was a state.</returns>
    bool Delete();
}
