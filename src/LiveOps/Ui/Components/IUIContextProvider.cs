namespace Orvane.LiveOps.UI;

/// <summary>Hands its context to the components that register with it, as soon as it has one.</summary>
public interface IUIContextProvider
{
    /// <returns>What ends the registration.</returns>
    IDisposable RegisterComponent(IUIContextComponent component);
}
