/*
 * Holds the base path while the callback sets it; Validate turns a missing path into an exception.
 */
namespace Orvane.LiveOps.UI;

internal sealed class ResourcesLayoutFactoryConfig : IResourcesLayoutFactoryConfig
{
    public string? BasePath { get; set; }

    /// <returns>The base path.</returns>
    public string Validate() =>
        string.IsNullOrEmpty(BasePath) ? throw new ArgumentException("BasePath cannot be null or empty.") : BasePath;
}
