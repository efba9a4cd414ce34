namespace Orvane.LiveOps.Events.Competition;

/// <summary>The local player or a bot.</summary>
public interface ICompetitorInfo
{
    IPlayerInfo Player { get; }

    bool IsPlayer { get; }
}
