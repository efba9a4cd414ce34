/*
 * Registers a localization provider that reads from the given bridge. The bridge is checked at
 * once, while the provider is made by a delegate that takes its logger from the services.
 */
namespace Orvane.LiveOps.UI;

public static class LocalizationServicesBuilderExtensions
{
    /// <summary>Takes the framework's texts from the publisher SDK.</summary>
    public static TBuilder Pelmora<TBuilder>(this TBuilder builder, IPelmoraLocalizationBridge bridge)
        where TBuilder : ILocalizationServicesBuilder
    {
        Guard.ArgumentNotNull(bridge);
        return builder.RegisterServices((registry, context) => registry.RegisterService<ILocalizationProvider>(
            services => new PelmoraLocalizationProvider(bridge, services.CreateLogger("Localization")), context));
    }
}
