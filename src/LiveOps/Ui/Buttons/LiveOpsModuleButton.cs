namespace Orvane.LiveOps.UI;

public abstract class LiveOpsModuleButton : UILayout, ILiveOpsModuleButton
{
    private readonly Binding<ILiveOpsModule> _module;

    protected LiveOpsModuleButton() => _module = new(this, OnSetup);

    public void Setup(ILiveOpsModule module) => _module.Setup(module);

    protected override void OnInitialize(IUIContext context) => _module.Initialize(context);

    /// <summary>When the button has both a module and a context, and again when either is replaced.</summary>
    protected abstract void OnSetup(ILiveOpsModule module, IUIContext context);
}
