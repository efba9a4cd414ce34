using System.Reflection;

namespace Orvane.LiveOps.UI;

/// <summary>Puts what another factory makes on the layer that its class names.</summary>
public sealed class LayerLayoutFactory(IUILayoutFactory factory, string? fallbackLayerName) : IUILayoutFactory
{
    private readonly IUILayoutFactory _factory = Guard.ArgumentNotNull(factory);

    /// <summary>The usual chain: templates under a base path, on the main layer unless their class names another.</summary>
    public static LayerLayoutFactory Create(IAssetPathProvider paths) =>
        new(new ResourcesLayoutFactory(paths), UILayerNames.Main);

    public async Task<T> CreateLayoutAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, IUILayout
    {
        var layout = await _factory.CreateLayoutAsync<T>(Guard.ArgumentNotNull(context), cancellationToken);
        try
        {
            var layerName = layout.GetType().GetCustomAttribute<UILayerAttribute>()?.LayerName ?? fallbackLayerName;
            UILayersManager.GetLayer(layerName).AddLayout(layout);
            return layout;
        }
        catch
        {
            layout.Dispose();
            throw;
        }
    }
}
