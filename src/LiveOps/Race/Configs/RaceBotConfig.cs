using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Race;

/// <summary>The bots of one race.</summary>
public interface IRaceEventBotsConfig
{
    /// <summary>One difficulty per bot. Null when the list is missing; an empty one is a race without bots.</summary>
    IReadOnlyList<Identifier>? BotDifficultyIDs { get; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class RaceBotConfig : IRaceEventBotsConfig
{
    [JsonProperty, JsonConverter(typeof(BoundedListJsonConverter), RaceConfigBounds.MostBots, false)]
    public IReadOnlyList<Identifier>? BotDifficultyIDs { get; init; }
}
