using Orvane.LiveOps.Events.Storage;
using Orvane.LiveOps.Events.Builder;
using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.Events.Services;

namespace Smudge.Tests;

/// <summary>Races on real files and the engine's clock, without windows. This class plays the game's part.</summary>
internal sealed class RaceRig : ILiveOpsApplicationMetadata, ILiveOpsMessageHandler, IUserProfileService, IDisposable
{
    private readonly SdkStandIn _sdk = new();
    private ILiveOpsApplication? _app;

    public RaceRig()
    {
        LiveOpsEventServicesRegistration.Initialize(Stage.Runtime);
        RaceEventModule.Initialize(Stage.Runtime);
    }

    public event EventHandler? ProfileChanged;

    public TestStage Stage { get; } = new();

    /// <summary>The level last reported, as the game holds it.</summary>
    public int Level { get; set; } = 12;

    /// <summary>The level on the HUD: the one held at a launch, and after a win the one that follows it.</summary>
    public int Playing { get; set; } = 12;

    public IPlayerInfo PlayerInfo { get; private set; } = new CompetitorPlayerInfo { Id = "me", Name = "Player" };

    public ILiveOpsEventRewardProcessor? Rewards { get; set; }

    /// <summary>Where the races keep their states, in place of the files, from the next launch on.</summary>
    public IEventStateRepository? States { get; set; }

    public List<string> Tracked => _sdk.Tracked;

    public List<string> Messages { get; } = [];

    public IEventController Controller => _app!.GetModules().Single().GetRequiredService<IEventController>();

    public string StateFile => Path.Combine(Stage.Runtime.DataFolder, "Orvane.LiveOps.Events", "race_a.json");

    public IRaceEventState State => this["a"].State!;

    public IImmutableRaceEvent this[string id] => (IImmutableRaceEvent)Controller.GetEvent(id);

    /// <summary>Ten hours to win three levels against two bots. Further members replace the usual ones.</summary>
    public static string Race(string more = "", string id = "a") => $$"""
        {'ID': '{{id}}', 'EventDuration': '10h', 'ProgressGoal': 3, 'ProgressType': 'Level', 'Rewards': ['gold:5', 'gold:2'],
         'BotConfig': {'BotDifficultyIDs': ['idle', 'STEADY']}, {{more}} }
        """;

    public static string Section(string races, string more = "") => $$"""
        {'Events': [{{races}}], 'BotNames': ['Ann', 'Bob'],
         'BotDifficulties': [{'ID': 'idle', 'MaxProgress': 0}, {'ID': 'steady', 'MinProgress': 4}], {{more}} }
        """;

    /// <summary>Starts the application, or starts it again on the same files.</summary>
    public void Launch(string? section = null)
    {
        _app?.Dispose();
        _sdk.GameConfig = section ?? _sdk.GameConfig;
        _app = _sdk.CreateBuilder()
            .RegisterServices((registry, _) =>
            {
                registry.RegisterService<ILiveOpsApplicationMetadata>(this);
                registry.RegisterService<ILiveOpsMessageHandler>(this);
                registry.RegisterService<IUserProfileService>(this);
                registry.RegisterService<IEventTicker>(new ManualEventTicker());
                if (States is { } states)
                    registry.RegisterService(states);
            })
            .EventModule("raceevent", module => module.RegisterServices((_, _) => Assert.Fail("Module names are exact.")))
            .EventModule(RaceEventConstants.ModuleName, module => module.RegisterServices(
                (registry, context) => registry.RegisterService(_ => Rewards, context)))
            .Build();
    }

    public void Win(int levels = 1)
    {
        LiveOpsEventUpdateProvider.SendProgressEvent(ProgressType.Level, Level += levels);
        Playing = Level + 1;
    }

    public void Skip(double hours) => Stage.Clock.Advance(TimeSpan.FromHours(hours));

    public void Rename(string name)
    {
        PlayerInfo = new CompetitorPlayerInfo(PlayerInfo) { Name = name };
        ProfileChanged?.Invoke(this, EventArgs.Empty);
    }

    public int GetCurrentLevel() => Level;

    public int GetLevelBeingPlayed() => Playing;

    public void HandleMessage(ILiveOpsMessage message) =>
        Messages.Add(message is IEventStatusChangedMessage change ? $"{change.EventId} {change.Status}" : "");

    public void Dispose()
    {
        _app?.Dispose();
        Stage.Dispose();
    }
}
