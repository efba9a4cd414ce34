namespace Orvane.LiveOps.UI;

public interface IModuleLayoutFactory : IUILayoutFactory
{
    /// <summary>Makes the module's button, which the caller gives a parent.</summary>
    Task<T> CreateButtonAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, ILiveOpsModuleButton;
}
