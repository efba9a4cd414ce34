namespace Orvane.LiveOps.Configuration;

/// <summary>One feature's configuration document.</summary>
public interface IConfigurationSection : IConfigurationNode
{
    object? ToObject(Type type);
}
