/*
 * Stores a run's racers as JSON, writing only the marked members. The class is mutable, while its
 * interface offers the racers for reading.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Race;

[JsonObject(MemberSerialization.OptIn)]
public sealed class RaceCompetitionData() : IRaceCompetitionData
{
    /// <summary>
    /// Copies each racer and the map, so that changing this instance leaves the source as it was.
    /// </summary>
    public RaceCompetitionData(IRaceCompetitionData source) : this()
    {
        Competitors = [.. source.Competitors.Select(competitor => new RaceCompetitorInfo(competitor))];
        DifficultyIndexMap = source.DifficultyIndexMap?.ToList();
        HasInfo = source.HasInfo;
    }

    /// <summary>
    /// Assigning null, also from JSON, leads to an empty list on the next read.
    /// </summary>
    [JsonProperty, AllowNull]
    public List<RaceCompetitorInfo> Competitors { get => field ??= []; set; }

    [JsonProperty]
    public IReadOnlyList<int>? DifficultyIndexMap { get; set; }

    [JsonProperty]
    public bool HasInfo { get; set; }

    IReadOnlyList<IRaceCompetitorInfo> IRaceCompetitionData.Competitors => Competitors;
}
