namespace Orvane.LiveOps.UI;

/// <summary>A node of the UI tree. Disposing it destroys its entity.</summary>
public interface IUIComponent : IUIContextProvider, IDisposable;
