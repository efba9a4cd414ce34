/*
 * Lets an application builder take service registrations for event modules. Both EventModule
 * overloads end in AddNode, which ties the caller's registrations to a predicate. The node's
 * CanRegisterServices later runs that predicate on a module's context to decide whether they
 * apply.
 */
namespace Orvane.LiveOps.Events.Builder;

public static class LiveOpsApplicationBuilderExtensions
{
    /// <summary>Adds services to every event module.</summary>
    public static ILiveOpsApplicationBuilder EventModule(
        this ILiveOpsApplicationBuilder builder, Action<ILiveOpsEventModuleServicesBuilder> action) =>
        builder.AddNode(AllowAny, action);

    /// <summary>Adds services to the event module of exactly this name.</summary>
    public static ILiveOpsApplicationBuilder EventModule(
        this ILiveOpsApplicationBuilder builder, string moduleName, Action<ILiveOpsEventModuleServicesBuilder> action)
    {
        Guard.ArgumentNotNullOrEmpty(moduleName);
        // This comparison is ordinal, so unlike an Identifier the module name must match in case.
        return builder.AddNode(context => context.ModuleName == moduleName, action);
    }

    private static bool AllowAny(IEventModuleContext context) => true;

    private static ILiveOpsApplicationBuilder AddNode(
        this ILiveOpsApplicationBuilder builder,
        Func<IEventModuleContext, bool> predicate,
        Action<ILiveOpsEventModuleServicesBuilder> action)
    {
        // Checked before the node is registered, so a null action leaves the builder as it was.
        Guard.ArgumentNotNull(action);
        var node = new LiveOpsEventModuleServicesBuilder(predicate);
        Guard.ArgumentNotNull(builder).AddServicesRegistration(node);
        action(node);
        return builder;
    }
}
