namespace Orvane.LiveOps.UI;

public interface IUILayoutFactory
{
    /// <summary>Makes a layout that is initialised with <paramref name="context"/>. The caller disposes it.</summary>
    Task<T> CreateLayoutAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, IUILayout;
}
