/*
 * Serves a module with both kinds of UI: buttons are made here, layouts by the parent factory. A
 * button's path comes from ButtonName and not from T, so the template must hold a T whatever it is
 * called. Create gives both routes the same path provider, so buttons and layouts are looked up
 * under one base path.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Makes a module's button from the template <see cref="ButtonName"/>, and leaves layouts to its parent.</summary>
public sealed class ResourcesModuleLayoutFactory(IAssetPathProvider assetPathProvider, IUILayoutFactory parent)
    : IModuleLayoutFactory
{
    public const string DefaultButtonName = "ModuleButton";
    public const string EventButtonName = "EventButton";

    private readonly IAssetPathProvider _assetPathProvider = Guard.ArgumentNotNull(assetPathProvider);
    private readonly IUILayoutFactory _parent = Guard.ArgumentNotNull(parent);

    /// <summary>
    /// The setter rejects null and empty; the initialiser fills the backing field directly and
    /// skips that check.
    /// </summary>
    public string ButtonName { get; set => field = Guard.ArgumentNotNullOrEmpty(value); } = DefaultButtonName;

    /// <summary>The usual chain for a module whose templates lie under one base path.</summary>
    public static ResourcesModuleLayoutFactory Create(string basePath, string buttonName)
    {
        var paths = new AssetPathProvider(basePath);
        return new ResourcesModuleLayoutFactory(paths, LayerLayoutFactory.Create(paths)) { ButtonName = buttonName };
    }

    public async Task<T> CreateButtonAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, ILiveOpsModuleButton
    {
        Guard.ArgumentNotNull(context);
        var path = _assetPathProvider.GetAssetPath(ButtonName);
        // Initialize runs before the button is returned; if it throws, the instantiated entity is
        // destroyed.
        return await LayoutTemplates.CreateAsync<T>(path, button => button.Initialize(context), cancellationToken);
    }

    public Task<T> CreateLayoutAsync<T>(IExecuteContext context, CancellationToken cancellationToken = default)
        where T : class, IUILayout => _parent.CreateLayoutAsync<T>(Guard.ArgumentNotNull(context), cancellationToken);
}
