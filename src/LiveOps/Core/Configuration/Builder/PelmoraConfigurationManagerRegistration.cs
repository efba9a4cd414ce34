using Newtonsoft.Json;
using Orvane.LiveOps.Configuration.Json;

namespace Orvane.LiveOps.Configuration.Builder;

/// <summary>Installs the configuration manager over the remote configuration, and its refresh.</summary>
internal sealed class PelmoraConfigurationManagerRegistration<TConfig>(
    IPelmoraConfigBridge<TConfig> bridge, JsonSerializer serializer, IPelmoraGameConfigValueSelector<TConfig> selector)
    : IServicesRegistration where TConfig : class
{
    public void RegisterServices(IContextRegistry registry, IExecuteContext context)
    {
        Guard.ArgumentNotNull(registry);
        Guard.ArgumentNotNull(context);
        var reader = new JsonConfigurationSectionReader(serializer);
        var loader = new PelmoraConfigurationSectionLoader<TConfig>(bridge, selector, reader);
        registry.RegisterService<IConfigurationManager>(new ConfigurationManager(loader));
        // Nobody asks for the inspector: it is registered so that the context disposes it.
        registry.RegisterService(new PelmoraConfigurationInspector<TConfig>(bridge, loader));
    }
}
