namespace Orvane.LiveOps.UI;

/// <summary>Makes a layout from the template named after the type that is asked for.</summary>
public sealed class ResourcesLayoutFactory(IAssetPathProvider assetPathProvider) : IUILayoutFactory
{
    private readonly IAssetPathProvider _assetPathProvider = Guard.ArgumentNotNull(assetPathProvider);

    public async Task<T> CreateLayoutAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, IUILayout
    {
        Guard.ArgumentNotNull(context);
        var path = _assetPathProvider.GetAssetPath(typeof(T));
        return await LayoutTemplates.CreateAsync<T>(path, layout => layout.Initialize(context), cancellationToken);
    }
}
