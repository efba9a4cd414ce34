namespace Orvane.LiveOps.Events.Competition;

/// <summary>Everyone who takes part in a run.</summary>
public interface ICompetitionData
{
    /// <summary>Whether the bots have names and looks.</summary>
    bool HasInfo { get; }

    IReadOnlyList<ICompetitorInfo> Competitors { get; }
}
