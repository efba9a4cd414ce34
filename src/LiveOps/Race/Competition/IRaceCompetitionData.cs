namespace Orvane.LiveOps.Events.Race;

/// <summary>The racers of one run.</summary>
public interface IRaceCompetitionData : ICompetitionData
{
    /// <summary>In the order they were drawn, not by place.</summary>
    new IReadOnlyList<IRaceCompetitorInfo> Competitors { get; }

    /// <summary>For each bot, in order, the index of its difficulty in the race's bot list.</summary>
    IReadOnlyList<int>? DifficultyIndexMap { get; }

    IReadOnlyList<ICompetitorInfo> ICompetitionData.Competitors => Competitors;
}
