namespace Orvane.LiveOps;

/// <summary>The game's side of rewards: it names and grants them.</summary>
public interface ILiveOpsResourcesHandle
{
    string GetDisplayString(GameResourcesBunch bunch);

    Task AddResourcesAsync(GameResourcesBag bag, CancellationToken cancellationToken);
}
