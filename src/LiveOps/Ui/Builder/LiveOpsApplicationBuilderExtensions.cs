/*
 * Opens the localization section on an application builder, runs the action on it at once and
 * returns the same builder for chaining.
 */
namespace Orvane.LiveOps.UI;

public static class LiveOpsApplicationBuilderExtensions
{
    public static TBuilder Localization<TBuilder>(this TBuilder builder, Action<ILocalizationServicesBuilder> action)
        where TBuilder : ILiveOpsApplicationBuilder
    {
        Guard.ArgumentNotNull(action)(new LocalizationServicesBuilder(builder));
        return builder;
    }
}
