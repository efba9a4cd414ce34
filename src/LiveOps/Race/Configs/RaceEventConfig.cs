/*
 * Holds one race's rules as Json.NET reads them, and keeps them usable when parts are absent: a
 * missing bot section becomes an empty one, missing rewards an empty list. Once a race is read,
 * its oversized rewards are cut. The version is not part of the race's own JSON; the section that
 * holds the race hands it over afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Race;

public sealed class RaceEventConfig : EventConfigBase, IRaceEventConfig
{
    private string? _version;

    [JsonProperty]
    public int AvailabilityLevel { get; init; }

    [JsonProperty]
    public int StartDelayLevel { get; init; }

    [JsonProperty]
    public int ProgressGoal { get; init; }

    [JsonProperty]
    public ProgressType ProgressType { get; init; }

    /// <summary>
    /// An explicit null is replaced at the next read, so this is never null, though its
    /// BotDifficultyIDs may be.
    /// </summary>
    [JsonProperty, AllowNull]
    public RaceBotConfig BotConfig { get => field ??= new(); init; }

    [JsonProperty("Rewards"), JsonConverter(typeof(BoundedListJsonConverter), RaceConfigBounds.MostRewards, false)]
    private List<GameResourcesBag?>? _rewards;

    [AllowNull]
    public IReadOnlyList<GameResourcesBag?> Rewards
    {
        get => _rewards ?? [];
        init => _rewards = value is null ? null : [.. value];
    }

    public override EventType Type => RaceEventConstants.EventType;

    public override string? Version => _version;

    public override bool HideOnCompleted => false;

    IRaceEventBotsConfig IRaceEventConfig.BotConfig => BotConfig;

    public void UpdateVersion(string? version) => _version = version;

    [OnDeserialized]
    private void KeepRewardsBounded(StreamingContext context)
    {
        for (var place = 0; place < _rewards?.Count; place++)
        {
            // A null reward, or one of at most 10 parts, stays as it is; one of 12 keeps its first
            // 10.
            if (_rewards[place] is not { Count: > RaceConfigBounds.MostRewardItems } reward)
                continue;

            Log.Warning($"{RaceEventConstants.ModuleName}: the race {Id}'s reward for place {place + 1} has {reward.Count} parts; only the first {RaceConfigBounds.MostRewardItems} are given.");
            _rewards[place] = new GameResourcesBag(reward.Take(RaceConfigBounds.MostRewardItems));
        }
    }
}
