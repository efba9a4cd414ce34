namespace Orvane.LiveOps.UI;

/// <summary>Holds one button for each module, in the order in which they finish loading.</summary>
public sealed class LiveOpsButtonsPanel : LiveOpsLayout
{
    private readonly SerialDisposable _buttons = new();

    protected override void OnInitialize(IUIContext context)
    {
        var slots = new CompositeDisposable();
        _buttons.Disposable = slots;
        foreach (var module in context.GetModules())
            CreateButton(module, new MultipleAssignmentDisposable().AddTo(slots)).Forget();
    }

    protected override void DisposeManagedResources() => _buttons.Dispose();

    /// <param name="slot">Holds the load's cancellation, and then the button.</param>
    private async Task CreateButton(ILiveOpsModule module, MultipleAssignmentDisposable slot)
    {
        using var cancel = new CancelDisposable();
        slot.Disposable = cancel;
        var factory = module.GetRequiredService<IModuleLayoutFactory>();
        var button = await factory.CreateButtonAsync<LiveOpsModuleButton>(module, cancel.Token);
        slot.Disposable = button;
        if (!button.IsAlive())
            return;

        button.Setup(module);
        button.Entity.SetParent(Entity);
    }
}
