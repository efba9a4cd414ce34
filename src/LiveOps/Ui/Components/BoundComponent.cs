namespace Orvane.LiveOps.UI;

/// <summary>A component that shows one value, which may be given before or after its context.</summary>
public abstract class BoundComponent<T> : UIComponent where T : class
{
    protected T? Bound { get; set; }

    public void Setup(T value)
    {
        Bound = Guard.ArgumentNotNull(value);
        if (IsInitialized)
            OnSetup(value, Context);
    }

    protected override void OnInitialize(IUIContext context)
    {
        if (Bound is not null)
            OnSetup(Bound, context);
    }

    /// <summary>When there is both a value and a context, and again when either is replaced.</summary>
    protected virtual void OnSetup(T value, IUIContext context) { }
}
