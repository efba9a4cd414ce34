/*
 * Opens the layout factory section on any services builder, runs the action at once and returns
 * the same builder for chaining.
 */
namespace Orvane.LiveOps.UI;

public static class LiveOpsServicesBuilderExtensions
{
    public static TBuilder LayoutFactory<TBuilder>(this TBuilder builder, Action<ILayoutFactoryServicesBuilder> action)
        where TBuilder : ILiveOpsServicesBuilder
    {
        Guard.ArgumentNotNull(action)(new LayoutFactoryServicesBuilder(builder));
        return builder;
    }
}
