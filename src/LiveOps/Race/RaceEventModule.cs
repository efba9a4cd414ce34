using Orvane.LiveOps.Events.Services;
using Orvane.LiveOps.Storage.Files;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Brings races into an application, and answers its flows with their popups.</summary>
public sealed class RaceEventModule : LiveOpsModuleBase<RaceEventModule>, ILiveOpsEventModule, ILiveOpsLifetime, ILiveOpsApplicationHandle
{
    private const string Folder = "Orvane.LiveOps.Events.Race";

    private EventModuleContext? _context;
    private EventController? _eventController;
    private List<IEvent>? _eventsCache;

    public override string ModuleName => RaceEventConstants.ModuleName;

    private IEventController Controller => Context.GetRequiredService<IEventController>();

    /// <summary>The load-time hook.</summary>
    public static void Initialize(Runtime runtime) => InitializeModule(runtime);

    public void OnInitializationCompleted(ILiveOpsContext context)
    {
        ThrowIfNotInitialized();
        _eventController!.Initialize();
    }

    /// <summary>While the configuration cannot be read there are none, and every call tries again.</summary>
    public IEnumerable<IEvent> GetEvents()
    {
        ThrowIfDisposed();
        return _context is null ? [] : (_eventsCache ??= TryCreateEvents(_context)) ?? [];
    }

    public Task ShowApplicationLoadedFlowAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task ShowMainScreenFlowAsync(CancellationToken cancellationToken) =>
        EndOnCancellationAsync(MainScreenFlowAsync, nameof(ShowMainScreenFlowAsync), cancellationToken);

    public Task ShowLevelCompletedFlowAsync(CancellationToken cancellationToken) => EndOnCancellationAsync(
        token => ShowStartFlowsAsync(Controller.GetOngoingEvents(), token), nameof(ShowLevelCompletedFlowAsync),
        cancellationToken);

    public async Task<LevelLoseDialogResult> ShowLevelLoseFlowAsync(CancellationToken cancellationToken)
    {
        var result = LevelLoseDialogResult.None;
        await EndOnCancellationAsync(LoseFlowAsync, nameof(ShowLevelLoseFlowAsync), cancellationToken);
        return result;

        async Task LoseFlowAsync(CancellationToken token)
        {
            foreach (var race in Controller.GetOngoingEvents())
            {
                if (await race.OpenLosePopupAsync(token) is var answer and not LevelLoseDialogResult.None)
                {
                    result = answer;
                    return;
                }
            }
        }
    }

    protected override IModuleContext InitializeModule(IContextRegistry registry, IModuleContext context)
    {
        var updates = context.GetRequiredService<IEventUpdateProvider>();
        var own = new EventModuleContext(this, context);
        registry.RegisterService(CreatePropertyStorageRepository, own);
        registry.RegisterService(
            services => LiveOpsEventServicesRegistration.CreateModuleLayoutFactory($"{Folder}/Layouts", services), own);

        // Registered as itself, a disposable, so that the context owns it: when the application is built again the
        // previous context goes, and with it the previous controller, which would otherwise go on hearing updates
        // and writing its own idea of the races over the files.
        var controller = new EventController(own);
        registry.RegisterService(controller);
        controller.AddEventUpdateProvider(updates);
        (_eventController, _context, _eventsCache) = (controller, own, null);
        return own;
    }

    protected override void DisposeManagedResources()
    {
        base.DisposeManagedResources();
        _eventController?.Dispose();
        _context?.Dispose();
        _eventsCache = null;
    }

    private static IPropertyStorageRepository CreatePropertyStorageRepository(IExecuteContext context) =>
        new JsonPropertyStorageRepository(FilesStorage.Create(Path.Combine(Runtime.Current.DataFolder, Folder, "Storage")), ".json");

    private static async Task ShowStartFlowsAsync(IEnumerable<IImmutableEvent> races, CancellationToken cancellationToken)
    {
        foreach (var race in races)
            await race.ShowStartFlowAsync(cancellationToken);
    }

    private async Task MainScreenFlowAsync(CancellationToken cancellationToken)
    {
        var (completed, ongoing) = (Controller.GetCompletedEvents(), Controller.GetOngoingEvents());
        var active = ongoing.Concat(completed.Reverse()).FirstOrDefault();
        foreach (var race in completed.Cast<IImmutableRaceEvent>())
        {
            // The button leads only to the active race, so the reward of any other has to come by itself.
            var place = race.State!.GetPlayerPlace();
            if (race.Id != active!.Id && race.GetReward(place) is { Count: > 0 } reward)
                await race.OpenRewardPopupAsync(reward, race.GetRewardId(place), cancellationToken);
            else
                await race.ShowCompleteFlowAsync(cancellationToken);
        }

        await ShowStartFlowsAsync(ongoing, cancellationToken);
    }

    /// <summary>
    /// A popup whose opening is cancelled, because the flow was or because the window went without an answer (the game
    /// quit, the screen changed), ends the flow there. That is how a flow may end, not a failure, so it is no error;
    /// any other failure goes on to the caller.
    /// </summary>
    private async Task EndOnCancellationAsync(Func<CancellationToken, Task> flow, string name, CancellationToken cancellationToken)
    {
        try
        {
            await flow(cancellationToken);
        }
        catch (OperationCanceledException)
        {
            Logger.Info("{0} ended early: a window closed or the flow was cancelled.", name);
        }
    }

    private List<IEvent>? TryCreateEvents(IEventModuleContext context)
    {
        try
        {
            return new RaceEventFactory(context, Logger, (id, race) => new RaceEventHandle(id, race)).CreateEvents();
        }
        catch (Exception error)
        {
            Logger.Log(LogLevel.Warn, error.Message);
            return null;
        }
    }
}
