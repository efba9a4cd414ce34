namespace Orvane.LiveOps.UI;

/// <summary>Slides panels in from the top and the bottom, pops one up in the middle and fades a backdrop in.</summary>
public sealed class PanelsWindowTransition() : TweenedWindowTransition(Ease.OutBack, Ease.InBack)
{
    // In a panel's own heights.
    private static readonly Vector2 Distance = new(0, 2);

    [Authored] private Entity? _topPanel;
    [Authored] private Entity? _bottomPanel;
    [Authored] private Entity? _middlePanel;
    [Authored] private Graphic? _fadeGraphic;

    protected override void AddParts()
    {
        AddSlide(_topPanel, -Distance);
        AddSlide(_bottomPanel, Distance);
        AddPop(_middlePanel);
        if (_fadeGraphic.IsAlive())
            AddPart(_fadeGraphic.Alpha, 0, _fadeGraphic.TweenAlpha);
    }

    private void AddSlide(Entity? panel, Vector2 shift)
    {
        if (!panel.IsAlive())
            return;

        var rect = panel.Rect;
        AddPart(
            rect.Pivot,
            rect.Pivot + shift,
            (end, seconds) => Runtime.Tweens.To(panel, () => rect.Pivot, pivot => rect.Pivot = pivot, end, seconds));
    }
}
