namespace Orvane.LiveOps.UI;

/// <summary>A disposable component whose entity has a UI rectangle.</summary>
public abstract class DisposableUIBehaviour(bool destroyEntity) : DisposableComponent(destroyEntity)
{
    public AnchoredRect Rect => Entity.Rect;
}
