namespace Orvane.LiveOps.UI;

/// <summary>Pops its entity up. It belongs on a child of the window, as the root's input lock must not shrink with it.</summary>
public sealed class BounceWindowTransition() : TweenedWindowTransition(Ease.OutBack, Ease.InBack)
{
    protected override void AddParts() => AddPop(Entity);
}
