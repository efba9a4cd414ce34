namespace Orvane.LiveOps.Configuration;

/// <summary>The service through which features read their configuration.</summary>
public interface IConfigurationManager : IConfigurationNode;
