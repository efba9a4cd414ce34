/*
 * Lets an application's setup register services for the race module by handing its action on under
 * the module's own name.
 */
using Orvane.LiveOps.Events.Builder;

namespace Orvane.LiveOps.Events.Race;

public static class LiveOpsApplicationBuilderExtensions
{
    /// <summary>Adds services to the race module.</summary>
    public static ILiveOpsApplicationBuilder RaceEvent(
        this ILiveOpsApplicationBuilder builder, Action<ILiveOpsEventModuleServicesBuilder> action) =>
        builder.EventModule(RaceEventConstants.ModuleName, action);
}
