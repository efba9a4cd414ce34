/*
 * Adds the registration that reads configuration through a bridge to the publisher SDK. The
 * overloads form a chain: the first fills in the framework's JSON settings and wraps the selector
 * function, the second makes a serializer from settings, and the third adds the step. The bridge
 * is only stored here, not read.
 */
using Newtonsoft.Json;
using Orvane.LiveOps.Configuration.Json;

namespace Orvane.LiveOps.Configuration.Builder;

/// <summary>Makes the publisher SDK's remote configuration the source of configuration sections.</summary>
public static class ConfigurationServicesBuilderExtensions
{
    public static IConfigurationServicesBuilder Pelmora<TConfig>(
        this IConfigurationServicesBuilder builder,
        IPelmoraConfigBridge<TConfig> bridge,
        PelmoraGameConfigValueSelectorFunc<TConfig> selector) where TConfig : class =>
        builder.Pelmora(bridge, JsonSettings.Configs, new PelmoraGameConfigValueSelector<TConfig>(selector));

    /// <summary>
    /// JsonSerializer.Create does not apply JsonConvert.DefaultSettings, so global defaults do not
    /// affect how sections are read.
    /// </summary>
    public static IConfigurationServicesBuilder Pelmora<TConfig>(
        this IConfigurationServicesBuilder builder,
        IPelmoraConfigBridge<TConfig> bridge,
        JsonSerializerSettings settings,
        IPelmoraGameConfigValueSelector<TConfig> selector) where TConfig : class =>
        builder.Pelmora(bridge, JsonSerializer.Create(Guard.ArgumentNotNull(settings)), selector);

    public static IConfigurationServicesBuilder Pelmora<TConfig>(
        this IConfigurationServicesBuilder builder,
        IPelmoraConfigBridge<TConfig> bridge,
        JsonSerializer serializer,
        IPelmoraGameConfigValueSelector<TConfig> selector) where TConfig : class
    {
        // The arguments are checked now, so a null fails where the builder is set up and not
        // later, when the step runs.
        Guard.ArgumentNotNull(builder).AddServicesRegistration(new PelmoraConfigurationManagerRegistration<TConfig>(
            Guard.ArgumentNotNull(bridge), Guard.ArgumentNotNull(serializer), Guard.ArgumentNotNull(selector)));
        return builder;
    }
}
