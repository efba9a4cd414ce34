/*
 * Fills the container for the game scene from assets set in the editor. InstallBindings goes from
 * plain services to the level sequence, the copied gameplay components, the UI and at last
 * GameStarter, which sets the game going. Services that outlive the scene, such as UIService and
 * LevelService, are bound by ProjectInstaller instead. A new service belongs in BindServices, at
 * the place where its start-up handlers should run relative to the others.
 */
namespace Infrastructure;

/// <summary>Binds the game scene's services. They start in this order, so their event handlers run in it too.</summary>
public sealed class GameSceneInstaller : ComponentInstaller
{
    /// <summary>
    /// Templates only; BindGameplayComponents makes the copies that the scene uses.
    /// </summary>
    [Authored] private GameplayComponents _gameplayComponents = null!;
    [Authored] private LevelSequence _mainLevelSequence = null!;
    [Authored] private UI _ui = null!;
    [Authored] private AudioConfig _audioConfig = null!;
    [Authored] private ContentConfigs _contentConfigs = null!;
    [Authored] private LeaderboardConfig _leaderboardConfig = null!;
    [Authored] private EventsListConfig _eventsListConfig = null!;
    [Authored] private AvatarsConfig _avatarsConfig = null!;
    [Authored] private EraserSkinConfig _eraserSkinConfig = null!;
    [Authored] private RaceEventConfig _raceEventConfig = null!;
    [Authored] private CalendarEventConfig _calendarEventConfig = null!;
    [Authored] private BattlePassConfig _battlePassConfig = null!;
    [Authored] private TicketsConfigs _ticketsConfigs = null!;

    public override void InstallBindings(Container container)
    {
        BindServices(container);
        container.Bind<MainLevelSequenceService>(_mainLevelSequence);
        BindGameplayComponents(container);
        // The UI comes after the services because the items it creates ask for them, as BlockUI
        // does for LevelService. It is bound as a start-up step, and its Initialize makes the
        // canvases.
        container.BindInstance<IStartupInitializable>(_ui);
        container.Bind<WinScreenUIMediator>();
        // Must stay last: its Initialize begins the content download and, once that succeeds,
        // creates the game loop.
        container.Bind<GameStarter>();
    }

    private void BindServices(Container container)
    {
        container.Bind<ApplicationData>();
        container.Bind<CameraService>();
        container.Bind<HintService>();
        container.Bind<AssetProvider>();
        container.Bind<RemoteConfigsService>();
        container.Bind<ProgressService>();
        container.Bind<AnalyticsService>();
        container.Bind<GeneralSettingsService>();
        // Takes CollectableLevelController in its constructor, although that is bound further
        // down. The order here is therefore the order of starting, not a list of dependencies
        // first.
        container.Bind<VibrationService>();
        container.Bind<ConnectionChecker>();
        container.Bind<CollectableLevelController>();
        container.Bind<ErasingGameModeService>();
        container.Bind<LevelsDownloadingService>();
        // From here on, the asset passed along is the configuration the service is created with.
        container.Bind<TicketsService>(_ticketsConfigs);
        container.Bind<EraserSkinService>(_eraserSkinConfig);
        container.Bind<PlayerSettingsService>(_avatarsConfig);
        container.Bind<AudioService>(_audioConfig);
        container.Bind<LeaderboardService>(_leaderboardConfig);
        container.Bind<RaceEventService>(_raceEventConfig);
        container.Bind<CalendarEventService>(_calendarEventConfig);
        container.Bind<BattlePassService>(_battlePassConfig);
        container.Bind<EventCollectableService>(_eventsListConfig);
        // GameStarter retries this service's InitAsync until it succeeds, and no level starts
        // before that.
        container.Bind<ContentDownloadingService>(_contentConfigs);
        container.BindComponent<PhysicsController>();
        container.BindComponent<ConnectionService>();
        container.BindComponent<PelmoraService>();
    }

    private void BindGameplayComponents(Container container)
    {
        // One parent entity keeps the copies together in the scene.
        var holder = Runtime.Scenes.Create("GameplayComponents");
        container.BindCopy<ErasingDrawingController>(_gameplayComponents.ErasingController, holder);
        container.BindCopy<ErasingRender>(_gameplayComponents.ErasingRender, holder);
        container.BindCopy<FluidRenderer>(_gameplayComponents.FluidRenderer, holder);
        // ErasingGame reads this copy every frame to learn whether the finger is holding.
        container.BindCopy<HoldAreaUIController>(_gameplayComponents.HoldAreaCanvas, holder);
        container.BindCopy<WinEffectController>(_gameplayComponents.WinEffectController, holder);
    }
}
