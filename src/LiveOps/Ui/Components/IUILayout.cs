namespace Orvane.LiveOps.UI;

/// <summary>The root of a UI tree, which makes the tree's context.</summary>
public interface IUILayout : IUIComponent
{
    void Initialize(IExecuteContext context);
}
