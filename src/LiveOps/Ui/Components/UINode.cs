namespace Orvane.LiveOps.UI;

/// <summary>What layouts and components share: a context, texts from it, and the components that wait for it.</summary>
public abstract class UINode() : DisposableUIBehaviour(destroyEntity: true), IUIComponent, ILocalizationProvider
{
    private readonly List<IUIContextComponent> _components = [];
    private IUIContext? _context;

    protected internal bool IsInitialized => _context is not null;

    protected internal IUIContext Context => _context ?? throw new NotInitializedException($"{GetType()} is not initialized.");

    public IDisposable RegisterComponent(IUIContextComponent component)
    {
        if (_components.Contains(Guard.ArgumentNotNull(component)))
            throw new ArgumentException("The component already registered.", nameof(component));

        _components.Add(component);
        if (IsInitialized)
            component.Initialize(Context);

        return Disposable.Create(child => _components.Remove(child), component);
    }

    public string GetLocalizedString(string key)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        return Context.GetLocalizedString(key);
    }

    public string GetLocalizedString(string key, params object?[] values)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        return Context.GetLocalizedString(key, values);
    }

    /// <summary>After the components below it; again with every new context.</summary>
    protected virtual void OnInitialize(IUIContext context) { }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ForgetContext();
    }

    private protected void Share(IUIContext context)
    {
        _context = context;

        // A child may bring in further components, which are initialised as they register, or take some away.
        foreach (var component in _components.ToArray().Where(_components.Contains))
            DelegateExtensions.InvokeLogged(component.Initialize, context);

        OnInitialize(context);
    }

    private protected void ForgetContext() => _context = null;
}
