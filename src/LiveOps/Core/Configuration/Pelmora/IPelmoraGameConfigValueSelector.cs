namespace Orvane.LiveOps.Configuration;

/// <summary>Picks a section's JSON text out of the remote configuration.</summary>
public interface IPelmoraGameConfigValueSelector<in TConfig>
{
    object? SelectValue(TConfig config, string key);
}
