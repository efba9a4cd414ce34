namespace Orvane.LiveOps.UI;

/// <summary>Receives the context of the provider above it.</summary>
public interface IUIContextComponent
{
    void Initialize(IUIContext context);
}
