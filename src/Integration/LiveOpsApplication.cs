using Events.BattlePass.Core;
using Infrastructure;
using LiveOps.Services;
using Newtonsoft.Json;
using Orvane.LiveOps.Analytics.Builder;
using Orvane.LiveOps.Configuration.Builder;
using Orvane.LiveOps.Configuration.Json;
using Orvane.LiveOps.Events.Services;
using Orvane.LiveOps.Logging.Engine;
using Orvane.LiveOps.Storage.Files;
using Smudge.Publisher;
using Vrel_UI;

namespace LiveOps;

/// <summary>The game's side of live operations: it builds the framework, reports won levels to it and runs its flows.</summary>
public sealed class LiveOpsApplication(
    IGameResourceIconProvider gameResourceIconProvider,
    PlayerSettingsService playerSettings,
    EraserSkinService eraserSkinService,
    ILevelService levelService,
    ProgressService progressService,
    ErasingGameModeService gameModeService,
    LocalizationService localizationService,
    BattlePassService battlePassService,
    Runtime runtime)
    : DisposableObject, ILiveOpsApplication, ILiveOpsApplicationMetadata, ILiveOpsEventsHandle, ILiveOpsMessageHandler,
        IStartupInitializable
{
    private const float SdkPollSeconds = 0.3f;
    private const float CelebrationSeconds = 1;

    private static readonly ILogger AppLogger = new LiveOpsLogger("LIVEOPS> ", new EngineLogger(LogLevel.Debug));

    private readonly CancelDisposable _lifetime = new();
    private readonly SerialDisposable _resources = new();
    private readonly ManualEventTicker _eventTicker = new();
    private readonly SemaphoreSlim _handleEventStatusSemaphore = new(1, 1);

    private ILiveOpsApplication? _app;
    private bool _isStarted;
    private bool _isLevelReported;
    private int _currentLevelNumber;
    private int _levelWon;
    private Task _mainScreenFlow = Task.CompletedTask;

    /// <summary>
    /// While this is the level screen, events that start or end show their popups at once. The game leaves it unset, so
    /// that they wait for a win and never interrupt a stroke.
    /// </summary>
    public Type? CurrentScreenType { get; set; }

    private ILiveOpsApplication App => _app ?? throw new NotInitializedException();

    /// <summary>
    /// Whether the level being won moves the progress on: a numbered level does, and so does the daily puzzle, which is the
    /// next level of the order in the calendar's dress. A ticket level stands outside the order; the number on show then is
    /// that of the level still to be won.
    /// </summary>
    private bool IsLevelOfTheOrder => gameModeService.CurrentGameMode != ErasingGameMode.ticket;

    /// <summary>Builds the framework as soon as the SDK is ready. Only after a failure does a second call do anything.</summary>
    public void Initialize() => InitializeAsync().Forget();

    public Task ShowApplicationLoadedFlowAsync(CancellationToken cancellationToken) =>
        App.ShowApplicationLoadedFlowAsync(cancellationToken);

    public Task ShowMainScreenFlowAsync(CancellationToken cancellationToken) => App.ShowMainScreenFlowAsync(cancellationToken);

    public async Task ShowLevelCompletedFlowAsync(CancellationToken cancellationToken)
    {
        await App.ShowLevelCompletedFlowAsync(cancellationToken);
        if (!IsDisposed)
            await App.ShowEventsProgressAsync(cancellationToken);
    }

    public Task<LevelLoseDialogResult> ShowLevelLoseFlowAsync(CancellationToken cancellationToken) =>
        App.ShowLevelLoseFlowAsync(cancellationToken);

    public IReadOnlyList<ILiveOpsModule> GetModules() => App.GetModules();

    public T? GetService<T>() => App.GetService<T>();

    public int GetCurrentLevel() => _currentLevelNumber;

    /// <summary>The saved progress moves on only after a win has been announced, while the race already shows it.</summary>
    public int GetLevelBeingPlayed() =>
        progressService.LevelShowNumber is var shown && shown == _levelWon ? shown + 1 : shown;

    /// <summary>There is always a level behind an event's screen, so closing the screen is all it takes.</summary>
    public Task StartLevelAsync(Identifier eventId, CancellationToken cancellationToken) => Task.CompletedTask;

    public void HandleMessage(ILiveOpsMessage message)
    {
        if (Guard.ArgumentNotNull(message) is IEventStatusChangedMessage changed && CurrentScreenType == typeof(MainLevelUI))
            HandleEventStatusChangedMessage(changed).Forget();
    }

    protected override void DisposeManagedResources()
    {
        _lifetime.Dispose();
        levelService.OnLevelWon -= OnLevelWon;
        levelService.OnPostLevelWon -= OnLevelFinished;
        levelService.OnLevelStarted -= OnLevelStarted;
        _app?.Dispose();
        _app = null;
        _resources.Dispose();
        _eventTicker.Dispose();
    }

    private async Task InitializeAsync()
    {
        ThrowIfDisposed();
        if (!PropertyReference.Set(ref _isStarted, true))
            return;

        AppLogger.Info("Initialize LiveOps application...");
        try
        {
            while (!Pelmora.isInitialized)
                await runtime.Time.Delay(SdkPollSeconds, unscaled: true, _lifetime.Token);

            PelmoraBanner.Init();
            InitializeApplication();
            AppLogger.Info("LiveOps application initialized.");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            _isStarted = false;
            AppLogger.Error(error, "Initialization of LiveOps application failed.");
            throw;
        }
    }

    private void InitializeApplication()
    {
        _currentLevelNumber = progressService.LevelShowNumber;
        AppLogger.Info("{0}: {1}", nameof(_currentLevelNumber), _currentLevelNumber);

        var resources = new CompositeDisposable();
        _resources.Disposable = resources;
        var bridge = new PelmoraBridge(Pelmora.config).AddTo(resources);
        var texts = new LiveOpsTextProcessor(localizationService, AppLogger.Prefix("[LiveOpsTextProcessor] ")).AddTo(resources);
        _app = Orvane.LiveOps.LiveOpsApplication.CreateBuilder()
            .Logging(logging => logging.RegisterFactory(LoggerFactory.Tagged(LoggerFactory.Simple(AppLogger))))
            .Analytics(analytics => analytics.Pelmora(bridge))
            .Configuration(configuration => configuration.Pelmora(bridge, PelmoraBridge.SelectConfig))
            .Localization(localization => localization.Pelmora(bridge))
            .RegisterServices((registry, _) => RegisterServices(registry, texts))
            .Build();

        levelService.OnLevelWon += OnLevelWon;
        levelService.OnPostLevelWon += OnLevelFinished;
        levelService.OnLevelStarted += OnLevelStarted;
    }

    private void RegisterServices(IContextRegistry registry, IUITextProcessor texts)
    {
        var profile = new LiveOpsUserProfileService(playerSettings);
        registry.RegisterService<ILiveOpsEventsHandle>(this);
        registry.RegisterService<ILiveOpsApplicationMetadata>(this);
        registry.RegisterService<ILiveOpsResourcesHandle>(new LiveOpsResourcesHandle(playerSettings, eraserSkinService, runtime.Preferences));
        registry.RegisterService<ILiveOpsEventRewardProcessor>(CreateRewardProcessor());
        registry.RegisterService<ILiveOpsMessageHandler>(this);
        registry.RegisterService(texts);
        registry.RegisterService(gameResourceIconProvider);
        registry.RegisterService<IEventTicker>(_eventTicker);
        registry.RegisterService<ITimeProvider>(SystemTimeProvider.Instance);
        registry.RegisterService<IUserProfileService>(profile);
        registry.RegisterService<IPlayerAvatarService>(profile);
    }

    private LiveOpsEventRewardProcessor CreateRewardProcessor()
    {
        var files = FilesStorage.Create(Path.Combine(runtime.DataFolder, LiveOpsEventServicesRegistration.Folder, "Rewards"));
        var storages = new JsonPropertyStorageRepository(files, JsonSerializer.Create(JsonSettings.Default), ".json");
        return new(storages.Get("processor"), playerSettings, eraserSkinService, battlePassService.BattlePassConfig);
    }

    private void OnLevelWon()
    {
        _levelWon = IsLevelOfTheOrder ? progressService.LevelShowNumber : 0;
        CelebrateAsync().Forget();
    }

    private void OnLevelStarted() => _levelWon = 0;

    private void OnLevelFinished()
    {
        ReportLevel();
        _mainScreenFlow = ShowMainScreenFlowAsync(CancellationToken.None);
        _mainScreenFlow.Forget();
    }

    private async Task CelebrateAsync()
    {
        ReportLevel();
        await runtime.Time.Delay(CelebrationSeconds, unscaled: true, _lifetime.Token);

        // A popup of the main-screen flow, such as a race's end, is closed first, so that the cards never open over it.
        await Task.WhenAny(_mainScreenFlow);
        await ShowLevelCompletedFlowAsync(CancellationToken.None);
    }

    private void ReportLevel()
    {
        var levelNumber = progressService.LevelShowNumber;
        AppLogger.Info("{0}({1})", "OnCurrentLevelChanged", levelNumber);

        // The number read at start-up has been sent to nobody, so the first win counts although it is the same.
        if (IsLevelOfTheOrder
            && (PropertyReference.Set(ref _currentLevelNumber, levelNumber) | PropertyReference.Set(ref _isLevelReported, true)))
            LiveOpsEventUpdateProvider.SendProgressEvent(ProgressType.Level, levelNumber);

        _eventTicker.UpdateEvents();
    }

    private async Task HandleEventStatusChangedMessage(IEventStatusChangedMessage message)
    {
        await _handleEventStatusSemaphore.WaitAsync(_lifetime.Token);
        try
        {
            var handle = message.Context.GetRequiredService<IEventHandle>();
            if (message.Status == EventStatus.InProgress)
                await handle.ShowStartFlowAsync(CancellationToken.None);
            else if (message.Status == EventStatus.Completed)
                await handle.ShowCompleteFlowAsync(CancellationToken.None);
        }
        finally
        {
            _handleEventStatusSemaphore.Release();
        }
    }
}
