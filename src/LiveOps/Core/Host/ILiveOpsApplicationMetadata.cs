namespace Orvane.LiveOps;

/// <summary>What the game tells the framework about itself.</summary>
public interface ILiveOpsApplicationMetadata
{
    int GetCurrentLevel();
}
