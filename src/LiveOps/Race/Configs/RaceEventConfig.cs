using System.Diagnostics.CodeAnalysis;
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

    [JsonProperty, AllowNull]
    public RaceBotConfig BotConfig { get => field ??= new(); init; }

    [JsonProperty, AllowNull]
    public IReadOnlyList<GameResourcesBag?> Rewards { get => field ?? []; init; }

    public override EventType Type => RaceEventConstants.EventType;

    public override string? Version => _version;

    public override bool HideOnCompleted => false;

    IRaceEventBotsConfig IRaceEventConfig.BotConfig => BotConfig;

    public void UpdateVersion(string? version) => _version = version;
}
