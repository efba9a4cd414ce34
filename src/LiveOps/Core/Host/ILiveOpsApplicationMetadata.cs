namespace Orvane.LiveOps;

/// <summary>What the game tells the framework about itself.</summary>
public interface ILiveOpsApplicationMetadata
{
    /// <summary>The level number last reported to the events, or the one played at start-up before any report.</summary>
    int GetCurrentLevel();

    /// <summary>
    /// The number of the level that the player plays now, as the game shows it; while a win is being announced, the level
    /// that the win leads to. Figures on show are counted from it, never what the events count.
    /// </summary>
    int GetLevelBeingPlayed();
}
