namespace Orvane.LiveOps;

/// <summary>The process-wide register of modules and services registrations. Building an application starts them.</summary>
public static class LiveOpsManager
{
    private static readonly object Gate = new();
    private static readonly object ModulesGate = new();
    private static readonly Roster<ILiveOpsModule> Modules = new("module", "module");
    private static readonly Roster<ILiveOpsServicesRegistration> ServicesRegistrations =
        new("services registration", "registration");

    private static IReadOnlyList<ILiveOpsModule>? _modulesCache;
    private static (IInitializationContext Init, LiveOpsContext Context)? _running;
    private static ILogger _logger = Logger.Null;

    private static (IInitializationContext Init, LiveOpsContext Context)? Running
    {
        get
        {
            lock (Gate)
                return _running;
        }
    }

    /// <summary>
    /// The load-time hook. A run that quits with its application still built lets the application's context go, and with it
    /// the manager's logger, so that the next run builds afresh.
    /// </summary>
    public static void Initialize(Runtime runtime) => runtime.Quitting += () => Running?.Context.Dispose();

    /// <returns>The live-operations context. Disposing it lets the manager be initialised again.</returns>
    public static ILiveOpsManagedContext Initialize(IInitializationContext init, IApplicationContext app)
    {
        Guard.ArgumentNotNull(init);
        Guard.ArgumentNotNull(app);
        LiveOpsContext context;
        lock (Gate)
        {
            if (_running is not null)
                throw new InitializationException("LiveOpsManager already initialized.");

            context = CreateContext(init, app);
            _running = (init, context);
        }

        // No lock is held from here on: a module may enrol or query modules while it is initialised.
        InitializeModules([.. Modules.Members.OrderByDescending(module => module.GetInitializationPriority())], init, context);
        return context;
    }

    internal static IReadOnlyList<ILiveOpsModule> GetModules()
    {
        lock (ModulesGate)
            return _modulesCache ??= [.. Modules.Members.Where(module => module.IsRegular())];
    }

    internal static IDisposable RegisterModule(ILiveOpsModule module)
    {
        lock (ModulesGate)
        {
            Modules.Add(module);
            DropCacheFor(module);
        }

        _logger.Info($"RegisterModule({module.GetType().Name}): OK!");
        if (Running is var (init, context))
            InitializeModules([module], init, context);

        return Disposable.Create(ForgetModule, module);
    }

    internal static IDisposable RegisterServicesRegistration(ILiveOpsServicesRegistration registration)
    {
        ServicesRegistrations.Add(registration);
        _logger.Info($"RegisterServicesRegistration({registration.GetType().Name}): OK!");
        if (Running is var (_, context))
            RegisterServices(registration, context);

        return Disposable.Create(ForgetServicesRegistration, registration);
    }

    private static LiveOpsContext CreateContext(IInitializationContext init, IApplicationContext app)
    {
        _logger = app.CreateLogger("LiveOps");
        var overrides = new ExecuteContext();
        var context = new LiveOpsContext(app, overrides, Disposable.Create(Release, overrides));
        try
        {
            context.RegisterService(LoggerFactory.Tagged(LoggerFactory.Simple(_logger)));
            context.RegisterService<IMainThreadDispatcher>(new MainThreadDispatcher());
            foreach (var registration in ServicesRegistrations.Members.OrderByDescending(each => each.GetRegistrationPriority()))
                RegisterServices(registration, context);

            init.RegisterServices(overrides, context);
            return context;
        }
        catch (Exception error)
        {
            _logger.Fatal(error);
            context.Dispose();
            throw;
        }
    }

    private static void Release(ExecuteContext overrides)
    {
        using (overrides)
        {
            lock (Gate)
                (_running, _logger) = (null, Logger.Null);
        }
    }

    private static void RegisterServices(ILiveOpsServicesRegistration registration, LiveOpsContext context) =>
        RunStep($"RegisterServices({registration.GetType().Name})", () => registration.RegisterServices(context, context));

    private static void InitializeModules(ILiveOpsModule[] modules, IInitializationContext init, ILiveOpsContext context)
    {
        foreach (var module in modules)
            RunStep($"InitializeModule({module.GetType().Name})", () => module.Initialize(init, context));

        foreach (var module in modules.OfType<ILiveOpsLifetime>())
        {
            try
            {
                module.OnInitializationCompleted(context);
            }
            catch (Exception error)
            {
                _logger.Warn(error);
            }
        }
    }

    private static void RunStep(string name, Action step)
    {
        try
        {
            step();
            _logger.Info($"{name}: OK!");
        }
        catch (Exception error)
        {
            _logger.Error(error, $"{name}: {error.Message}");
        }
    }

    private static void DropCacheFor(ILiveOpsModule module)
    {
        if (module.IsRegular())
            _modulesCache = null;
    }

    private static void ForgetModule(ILiveOpsModule module)
    {
        lock (ModulesGate)
        {
            if (!Modules.Remove(module))
                return;

            DropCacheFor(module);
        }

        _logger.Info($"ForgetModule({module.GetType().Name})");
    }

    private static void ForgetServicesRegistration(ILiveOpsServicesRegistration registration)
    {
        if (ServicesRegistrations.Remove(registration))
            _logger.Info($"ForgetServicesRegistration({registration.GetType().Name})");
    }
}
