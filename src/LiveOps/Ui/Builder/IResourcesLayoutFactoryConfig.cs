/*
 * Filled in by the callback given to Resources, then validated before use.
 */
namespace Orvane.LiveOps.UI;

public interface IResourcesLayoutFactoryConfig
{
    string? BasePath { get; set; }
}
