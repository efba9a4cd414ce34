namespace Orvane.LiveOps.UI;

public static class UIComponentExtensions
{
    /// <summary>The nearest provider above the component. Its own entity is not searched.</summary>
    public static IUIContextProvider? FindContextProvider(this UIComponent component) =>
        Guard.ArgumentNotNullOrUnassigned(component).Entity.Parent?.FindInParents<IUIContextProvider>();
}
