/*
 * Registers the layout factory of a game or module. Each overload ends in the one that takes a
 * delegate, which runs when services are registered, not when the builder method is called.
 * Resources adds a step that fills and validates a config first.
 */
namespace Orvane.LiveOps.UI;

public static class LayoutFactoryServicesBuilderExtensions
{
    public static TBuilder RegisterFactory<TBuilder>(this TBuilder builder, IUILayoutFactory layoutFactory)
        where TBuilder : ILayoutFactoryServicesBuilder
    {
        Guard.ArgumentNotNull(layoutFactory);
        return builder.RegisterFactory(_ => layoutFactory);
    }

    /// <param name="factory">Is called once, when the services are registered.</param>
    public static TBuilder RegisterFactory<TBuilder>(this TBuilder builder, Func<IExecuteContext, IUILayoutFactory?> factory)
        where TBuilder : ILayoutFactoryServicesBuilder
    {
        Guard.ArgumentNotNull(factory);
        return builder.RegisterServices((registry, context) =>
        {
            // A null result stops the registration here, not at the first layout request.
            var made = factory(context)
                ?? throw new NullReferenceException("The IUILayoutFactory factory returned a null reference.");
            // A module's factory is registered under both interfaces, because buttons are
            // requested through IModuleLayoutFactory and layouts through IUILayoutFactory.
            if (made is IModuleLayoutFactory moduleFactory)
                registry.RegisterService(moduleFactory);

            registry.RegisterService(made);
        });
    }

    /// <summary>Makes layouts from the templates under the base path that <paramref name="config"/> sets.</summary>
    public static TBuilder Resources<TBuilder>(
        this TBuilder builder, Action<IResourcesLayoutFactoryConfig, IExecuteContext> config)
        where TBuilder : ILayoutFactoryServicesBuilder
    {
        Guard.ArgumentNotNull(config);
        return builder.RegisterFactory(context =>
        {
            var resources = new ResourcesLayoutFactoryConfig();
            config(resources, context);
            // Only a module's section needs the factory that also makes buttons. Either way, an
            // empty base path throws here, after the callback has run.
            return builder.RegisterModule
                ? ResourcesModuleLayoutFactory.Create(resources.Validate(), builder.ButtonName)
                : LayerLayoutFactory.Create(new AssetPathProvider(resources.Validate()));
        });
    }
}
