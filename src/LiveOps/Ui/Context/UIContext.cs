/*
 * Gives a UI tree one object for texts, layouts, analytics, modules and dispatching. Each such
 * call checks its arguments, then gets its service through Cached, which fills a field on first
 * use. GetService is the path beneath: it asks the parent on every call and keeps nothing. After
 * disposal both paths throw.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Passes everything on to the services of its parent, each of which it looks up once.</summary>
public sealed class UIContext(IExecuteContext parent) : DisposableObject, IUIContext
{
    private readonly IExecuteContext _parent = Guard.ArgumentNotNull(parent);
    /// <summary>
    /// These fields stay null until first use, so a service that is never used need not be
    /// registered.
    /// </summary>
    private ILiveOpsContext? _liveOpsContext;
    private ILocalizationProvider? _localization;
    private IUILayoutFactory? _layoutFactory;
    private IAnalyticsService? _analytics;
    private IMainThreadDispatcher? _dispatcher;

    public T? GetService<T>()
    {
        ThrowIfDisposed();
        return _parent.GetService<T>();
    }

    public IReadOnlyList<ILiveOpsModule> GetModules() => Cached(ref _liveOpsContext).GetModules();

    public string GetLocalizedString(string key)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        return Cached(ref _localization).GetLocalizedString(key);
    }

    public string GetLocalizedString(string key, params object?[] values)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        return Cached(ref _localization).GetLocalizedString(key, values);
    }

    public Task<T> CreateLayoutAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, IUILayout
    {
        Guard.ArgumentNotNull(context);
        return Cached(ref _layoutFactory).CreateLayoutAsync<T>(context, cancellationToken);
    }

    public void TrackEvent(AnalyticsEvent ev)
    {
        Guard.ArgumentNotNull(ev);
        Cached(ref _analytics).TrackEvent(ev);
    }

    public void Dispatch(Action action)
    {
        Guard.ArgumentNotNull(action);
        Cached(ref _dispatcher).Send(action);
    }

    public override string ToString() => $"{nameof(UIContext)}( {_parent} )";

    /// <summary>
    /// The field is passed by reference so that the lookup can fill it. The disposal check comes
    /// first, so that even a service already found is refused after disposal. A missing required
    /// service fails at first use, not at construction.
    /// </summary>
    private T Cached<T>(ref T? service) where T : class
    {
        ThrowIfDisposed();
        return service ??= this.GetRequiredService<T>();
    }
}
