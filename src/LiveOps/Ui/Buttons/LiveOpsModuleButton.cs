namespace Orvane.LiveOps.UI;

public abstract class LiveOpsModuleButton : UILayout, ILiveOpsModuleButton
{
    private ILiveOpsModule? _module;

    public void Setup(ILiveOpsModule module)
    {
        _module = Guard.ArgumentNotNull(module);
        if (IsInitialized)
            OnSetup(module, Context);
    }

    protected override void OnInitialize(IUIContext context)
    {
        if (_module is not null)
            OnSetup(_module, context);
    }

    /// <summary>When the button has both a module and a context, and again when either is replaced.</summary>
    protected abstract void OnSetup(ILiveOpsModule module, IUIContext context);
}
