/*
 * Builds an asset's path from a name or a type's short name: base "A/B" and name "C" give "A/B/C".
 */
namespace Orvane.LiveOps.UI;

/// <param name="extension">With its dot.</param>
public sealed class AssetPathProvider(string? basePath, string? extension = null) : IAssetPathProvider
{
    public string GetAssetPath(string assetName)
    {
        var name = Guard.ArgumentNotNullOrEmpty(assetName) + extension;
        // Path.Combine joins with a backslash on Windows, while asset paths here use forward
        // slashes.
        return string.IsNullOrEmpty(basePath) ? name : Path.Combine(basePath, name).Replace('\\', '/');
    }

    public string GetAssetPath(Type assetType) => GetAssetPath(Guard.ArgumentNotNull(assetType).Name);
}
