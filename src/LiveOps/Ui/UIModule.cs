namespace Orvane.LiveOps.UI;

/// <summary>Initialises the layouts that live in scenes, which may be there before the framework is.</summary>
[InternalModule]
[InitializationPriority(int.MinValue)]
public sealed class UIModule : LiveOpsModuleBase<UIModule>
{
    private static readonly object InitializationGate = new();
    private static readonly MainThreadDispatcher Dispatcher = new();
    private static List<IUILayout> _initializationQueue = [];
    private static ILiveOpsContext? _context;

    public override string ModuleName => "UI";

    /// <summary>The load-time hook.</summary>
    public static void Initialize(Runtime runtime)
    {
        InitializeModule(runtime);
        runtime.Quitting += ForgetRun;
    }

    /// <summary>Initialises a layout now, or as soon as the framework is up.</summary>
    /// <returns>What takes a waiting layout off the queue again.</returns>
    public static IDisposable RegisterComponent(IUILayout component)
    {
        Guard.ArgumentNotNull(component);
        ILiveOpsContext context;
        lock (InitializationGate)
        {
            if (_context is null)
            {
                if (!_initializationQueue.Contains(component))
                    _initializationQueue.Add(component);

                return Disposable.Create(ForgetComponent, component);
            }

            context = _context;
        }

        Dispatcher.Send(() => InitializeComponent(component, context));
        return Disposable.Empty;
    }

    protected override IModuleContext InitializeModule(IContextRegistry registry, IModuleContext context)
    {
        List<IUILayout> waiting;
        lock (InitializationGate)
            (_context, waiting, _initializationQueue) = (context, _initializationQueue, []);

        if (waiting.Count > 0)
            Dispatcher.Send(() => waiting.ForEach(layout => InitializeLogged(layout, context)));

        return context;
    }

    protected override void DisposeManagedResources()
    {
        base.DisposeManagedResources();
        lock (InitializationGate)
            _context = null;
    }

    // What the run left in the UI's statics: the strips it reserved, its layers and the layouts that waited for the framework.
    private static void ForgetRun()
    {
        SafeArea.RejectAll();
        UILayersManager.ForgetAll();
        lock (InitializationGate)
            _initializationQueue = [];
    }

    private static void ForgetComponent(IUILayout component)
    {
        lock (InitializationGate)
            _initializationQueue.Remove(component);
    }

    private static void InitializeComponent(IUILayout component, ILiveOpsContext context)
    {
        if (component is not Component placed || (placed.IsAlive() && placed.Runtime.Scenes.Roots.Any(placed.Entity.IsWithin)))
            component.Initialize(context);
    }

    private void InitializeLogged(IUILayout layout, ILiveOpsContext context)
    {
        try
        {
            InitializeComponent(layout, context);
        }
        catch (Exception error)
        {
            Logger.Error(error, "Failed to initialize UI component: {0}.", layout.GetType());
        }
    }
}
