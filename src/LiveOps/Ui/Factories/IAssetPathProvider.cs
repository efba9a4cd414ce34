namespace Orvane.LiveOps.UI;

public interface IAssetPathProvider
{
    string GetAssetPath(string assetName);

    /// <summary>The path of the asset that is named after a type.</summary>
    string GetAssetPath(Type assetType);
}
