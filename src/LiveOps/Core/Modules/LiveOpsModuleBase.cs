namespace Orvane.LiveOps;

/// <summary>A module that is enrolled with <see cref="LiveOpsManager"/> from its creation until its disposal.</summary>
/// <typeparam name="T">The module's own class.</typeparam>
public abstract class LiveOpsModuleBase<T> : DisposableObject, ILiveOpsModule where T : LiveOpsModuleBase<T>, new()
{
    private readonly ContextLogger _logger = ContextLogger.Create<T>();
    private readonly SerialDisposable _contexts = new();
    private readonly IDisposable _registration;
    private IModuleContext? _context;

    protected LiveOpsModuleBase() => _registration = LiveOpsManager.RegisterModule(this);

    public abstract string ModuleName { get; }

    protected ILogger Logger => _logger;

    /// <summary>The context that <see cref="InitializeModule(IContextRegistry, IModuleContext)"/> returned.</summary>
    protected IModuleContext Context
    {
        get
        {
            ThrowIfDisposed();
            ThrowIfNotInitialized();
            return _context!;
        }
    }

    public void Initialize(IInitializationContext init, ILiveOpsContext context)
    {
        Guard.ArgumentNotNull(init);
        ThrowIfDisposed();
        var overrides = this.IsRegular() ? new ExecuteContext() : null;
        var own = new ModuleContext(ModuleName, context, overrides);
        var contexts = StableCompositeDisposable.Create(own, overrides);
        try
        {
            _logger.Setup(own);
            var known = InitializeModule(own, own);
            _logger.Setup(known);
            if (overrides is not null)
                init.RegisterServices(overrides, known);

            // The builder may just have given this module a logger factory of its own.
            _logger.Update();
            _context = known;
        }
        catch
        {
            _logger.Reset();
            contexts.Dispose();
            throw;
        }

        _contexts.Disposable = contexts;
        OnModuleInitializationCompleted(_context);
    }

    public IReadOnlyList<ILiveOpsModule> GetModules() => Context.GetModules();

    public TService? GetService<TService>() => Context.GetService<TService>();

    public override string ToString() => typeof(T).Name;

    /// <summary>For the module's load-time hook: creates the module, which lives until the game quits.</summary>
    protected static T InitializeModule(Runtime runtime) => new T().DisposeOnQuit(runtime);

    /// <summary>Registers the module's services.</summary>
    /// <returns>The context the module is known by: the given one or a wrapper of it.</returns>
    protected abstract IModuleContext InitializeModule(IContextRegistry registry, IModuleContext context);

    protected virtual void OnModuleInitializationCompleted(IModuleContext context) { }

    protected void ThrowIfNotInitialized()
    {
        if (_context is null)
            throw new LiveOpsException($"The module {typeof(T).FullName} is not initialized.");
    }

    protected override void DisposeManagedResources()
    {
        _registration.Dispose();
        _contexts.Dispose();
        _logger.Dispose();
    }
}
