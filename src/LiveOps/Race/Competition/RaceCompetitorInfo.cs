/*
 * Describes a racer twice: as a read-only interface and as the mutable class that is saved as
 * JSON.
 */
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Race;

/// <summary>One racer and how far they have come.</summary>
public interface IRaceCompetitorInfo : ICompetitorInfo
{
    int Progress { get; }

    /// <summary>The place, from 1.</summary>
    int Position { get; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class RaceCompetitorInfo() : IRaceCompetitorInfo
{
    /// <summary>
    /// Copies the player's info too, instead of sharing the object.
    /// </summary>
    public RaceCompetitorInfo(IRaceCompetitorInfo source) : this() =>
        (Player, Progress, Position, IsPlayer) = (new(source.Player), source.Progress, source.Position, source.IsPlayer);

    /// <summary>
    /// Reading JSON fails if this is missing or null.
    /// </summary>
    [JsonProperty(Required = Required.Always)]
    public CompetitorPlayerInfo Player { get; set; } = new();

    [JsonProperty]
    public int Progress { get; set; }

    [JsonProperty]
    public int Position { get; set; }

    /// <summary>
    /// Written only when true; a racer without it reads back as a bot.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsPlayer { get; set; }

    IPlayerInfo ICompetitorInfo.Player => Player;
}
