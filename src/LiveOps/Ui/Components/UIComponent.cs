namespace Orvane.LiveOps.UI;

/// <summary>A part of a layout. It gets its context from the nearest layout or component on the entities above its own.</summary>
public abstract class UIComponent : UINode, IUIContextComponent
{
    private IUIContextProvider? _contextProvider;
    private IDisposable? _componentRegistration;

    public void Initialize(IUIContext context) => Share(Guard.ArgumentNotNull(context));

    /// <summary>Marked up so that it never breaks across lines.</summary>
    public string GetLocalizedTimeInterval(TimeSpan value) => Context.GetLocalizedTimeInterval(value).NoBreak();

    protected override void OnCreated() => Attach();

    protected override void OnParentChanged() => Attach();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _componentRegistration?.Dispose();
    }

    private void Attach()
    {
        var provider = this.FindContextProvider();
        if (provider == _contextProvider)
            return;

        _componentRegistration?.Dispose();
        _contextProvider = provider;
        ForgetContext();
        _componentRegistration = provider?.RegisterComponent(this);
    }
}
