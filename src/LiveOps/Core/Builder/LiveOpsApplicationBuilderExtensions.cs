/*
 * Opens a section by wrapping the application builder and handing the wrapper to the caller's
 * action. The action runs at once, while the registration steps it adds land in the builder and
 * wait for Build. Both methods return the builder they were given, so calls can be chained.
 */
using Orvane.LiveOps.Analytics.Builder;
using Orvane.LiveOps.Configuration.Builder;

namespace Orvane.LiveOps.Builder;

/// <summary>The builder's analytics and configuration sections.</summary>
public static class LiveOpsApplicationBuilderExtensions
{
    public static ILiveOpsApplicationBuilder Analytics(
        this ILiveOpsApplicationBuilder builder, Action<IAnalyticsServicesBuilder> action)
    {
        Guard.ArgumentNotNull(builder);
        Guard.ArgumentNotNull(action)(new AnalyticsServicesBuilder(builder));
        return builder;
    }

    public static ILiveOpsApplicationBuilder Configuration(
        this ILiveOpsApplicationBuilder builder, Action<IConfigurationServicesBuilder> action)
    {
        Guard.ArgumentNotNull(builder);
        Guard.ArgumentNotNull(action)(new ConfigurationServicesBuilder(builder));
        return builder;
    }
}
