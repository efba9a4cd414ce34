namespace Orvane.LiveOps.UI;

/// <summary>A module's entry in the <see cref="LiveOpsButtonsPanel"/>.</summary>
public interface ILiveOpsModuleButton : IDisposable
{
    void Initialize(IExecuteContext context);
}
