namespace Orvane.LiveOps.UI;

public interface ILayoutFactoryRegistrationConfig
{
    /// <summary>Whether the factory is a module's, and so also makes a button.</summary>
    bool RegisterModule { get; }

    string ButtonName { get; }
}
