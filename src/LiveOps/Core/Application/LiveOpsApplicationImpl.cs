/*
 * Builds the application's contexts, answers lookups from them and runs the game's show-window
 * moments across the modules. Initialize must succeed before a lookup or a flow can. The four flow
 * methods go through RunFlowAsync, which asks the modules one after another in the order
 * GetModules gives.
 */
namespace Orvane.LiveOps;

internal sealed class LiveOpsApplicationImpl : DisposableObject, ILiveOpsApplication
{
    private IDisposable? _disposable;
    private ILiveOpsContext? _context;
    private ILogger _logger = Logger.Null;

    /// <summary>
    /// Lookups and flows come through here, so use after disposal and use before Initialize fail
    /// with different errors.
    /// </summary>
    private ILiveOpsContext Context
    {
        get
        {
            ThrowIfDisposed();
            return _context ?? throw new NotInitializedException();
        }
    }

    /// <summary>After a failure the caller disposes the application, which releases whatever was made so far.</summary>
    public void Initialize(IInitializationContext init)
    {
        Guard.ArgumentNotNull(init);
        ThrowIfDisposed();
        var overrides = new ExecuteContext();
        var app = new ApplicationContext(overrides);
        // Stored before the first registration runs, so that a failure in a later step still
        // leaves Dispose something to release.
        _disposable = StableCompositeDisposable.Create(app, overrides);
        app.RegisterService<ILiveOpsApplication>(this);
        app.RegisterService<ILiveOpsApplicationHandle>(this);
        init.RegisterServices(overrides, app);

        var context = LiveOpsManager.Initialize(init, app);
        // Wraps the earlier pair, with the newest context listed ahead of the two it was built on.
        _disposable = StableCompositeDisposable.Create(context, _disposable);
        _context = context;
        _logger = context.CreateLogger("Application");
    }

    public Task ShowApplicationLoadedFlowAsync(CancellationToken cancellationToken) =>
        RunFlowAsync(module => module.ShowApplicationLoadedFlowAsync(cancellationToken));

    public Task ShowMainScreenFlowAsync(CancellationToken cancellationToken) =>
        RunFlowAsync(module => module.ShowMainScreenFlowAsync(cancellationToken));

    public Task ShowLevelCompletedFlowAsync(CancellationToken cancellationToken) =>
        RunFlowAsync(module => module.ShowLevelCompletedFlowAsync(cancellationToken));

    public async Task<LevelLoseDialogResult> ShowLevelLoseFlowAsync(CancellationToken cancellationToken)
    {
        var result = LevelLoseDialogResult.None;
        await RunFlowAsync(async module =>
        {
            // The first answer other than None wins. If three modules would answer None, Retry and
            // None, the third is not asked and Retry is returned. A module that throws leaves the
            // result at None, so the next one is asked.
            if (result == LevelLoseDialogResult.None)
                result = await module.ShowLevelLoseFlowAsync(cancellationToken);
        });
        return result;
    }

    public IReadOnlyList<ILiveOpsModule> GetModules() => Context.GetModules();

    public T? GetService<T>() => Context.GetService<T>();

    protected override void DisposeManagedResources()
    {
        _context = null;
        // The logger came from the context that is about to be disposed, so it is dropped first.
        _logger = Logger.Null;
        _disposable?.Dispose();
    }

    private async Task RunFlowAsync(Func<ILiveOpsApplicationHandle, Task> flow)
    {
        foreach (var module in GetModules().OfType<ILiveOpsApplicationHandle>())
        {
            // The try is inside the loop so that one failing module is logged and the next still
            // gets its turn. A cancellation is not caught: it ends the loop and reaches the
            // caller.
            try
            {
                await flow(module);
            }
            // A flow whose window went away, or whose caller gave up, has stopped, not failed.
            catch (Exception error) when (error is not OperationCanceledException)
            {
                _logger.Error(error);
            }
        }
    }
}
