namespace Orvane.LiveOps.UI;

/// <summary>A place in the scene for layouts of one kind.</summary>
public interface IUILayer
{
    string LayerName { get; }

    void AddLayout(IUILayout layout);

    /// <returns>Whether the layout was on this layer.</returns>
    bool RemoveLayout(IUILayout layout);
}
