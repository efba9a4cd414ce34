/*
 * Turns the section's JSON into the lists that races and bots are made from. The converters leave
 * null in place of an unreadable race, difficulty or bot info, and the callback that runs after
 * reading removes those nulls, falls back to the short name list, cuts long names and gives each
 * race its version. The order matters: the later steps read entries without a null check, and
 * names are cut only once both sources are merged.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Orvane.LiveOps.Events.Race;

/// <summary>The remote configuration's "RaceEvent" section.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class RaceEventModuleConfig : IEventModuleConfig, IRaceEventModuleBotsConfig
{
    [JsonProperty("Events"), JsonConverter(typeof(BoundedListJsonConverter), RaceConfigBounds.MostRaces, true)]
    private List<RaceEventConfig> _events = [];

    [JsonProperty("BotDifficulties"), JsonConverter(typeof(BoundedListJsonConverter), RaceConfigBounds.MostDifficulties, true)]
    private List<RaceBotDifficultyConfig> _botDifficulties = [];

    [JsonProperty("BotInfos"), JsonConverter(typeof(BoundedListJsonConverter), RaceConfigBounds.MostBotInfos, true)]
    private List<RaceEventBotInfo> _botInfos = [];

    /// <summary>The short form of "BotInfos", used only without it.</summary>
    [JsonProperty("BotNames"), JsonConverter(typeof(BoundedListJsonConverter), RaceConfigBounds.MostBotInfos, false)]
    private List<string?>? _botNames;

    /// <summary>Publishing the section under a new id makes every race start afresh.</summary>
    [JsonProperty("ID")]
    public string? Id { get; init; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsDisabled { get; init; }

    public IReadOnlyList<IRaceEventConfig> Events => _events;

    public IReadOnlyList<IRaceBotDifficultyConfig> BotDifficulties => _botDifficulties;

    public IReadOnlyList<IRaceEventBotInfo> BotInfos => _botInfos;

    IReadOnlyList<IEventConfig> IEventModuleConfig.Events => _events;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        _events.RemoveAll(race => race is null);
        _botDifficulties.RemoveAll(difficulty => difficulty is null);
        _botInfos.RemoveAll(info => info is null);

        // Counted after the nulls are gone, so a list whose entries were all unreadable also falls
        // back to the names. A null name still makes a bot info, one without a name.
        if (_botInfos.Count == 0 && _botNames is not null)
            _botInfos.AddRange(_botNames.Select(name => new RaceEventBotInfo(name)));

        _botNames = null;
        KeepNamesShort();
        // The id "7" gives each race the version "config_7"; without an id the version is null.
        _events.ForEach(race => race.UpdateVersion(string.IsNullOrEmpty(Id) ? null : $"config_{Id}"));
    }

    private void KeepNamesShort()
    {
        var cut = 0;
        for (var i = 0; i < _botInfos.Count; i++)
        {
            // A bot without a name has nothing to cut and is passed over.
            if (_botInfos[i].Name is not { } name
                || Characters.Fit(name, RaceConfigBounds.MostNameCharacters, RaceConfigBounds.MostNameUnits))
            {
                continue;
            }

            // The record cannot be changed in place, so a copy with the shorter name takes its
            // slot and keeps its look.
            _botInfos[i] = _botInfos[i] with
            {
                Name = Characters.Cut(name, RaceConfigBounds.MostNameCharacters, RaceConfigBounds.MostNameUnits),
            };
            cut++;
        }

        if (cut > 0)
            Log.Warning($"{RaceEventConstants.ModuleName}: {cut} bot names are longer than a player's name may be, and are cut.");
    }
}
