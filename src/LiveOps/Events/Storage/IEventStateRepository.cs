namespace Orvane.LiveOps.Events.Storage;

/// <summary>Hands out the storage of each event.</summary>
public interface IEventStateRepository
{
    IEventStateStorage Get(IEventIdentity identity);
}
