namespace Orvane.LiveOps.UI;

/// <summary>Slides its entity into place while fading it in.</summary>
public sealed class SlideWindowTransition() : TweenedWindowTransition(Ease.OutQuad, Ease.InQuad)
{
    /// <summary>The way it travels when shown.</summary>
    [Authored] private Vector2 _direction = new(24, 0);

    protected override void AddParts()
    {
        AddPart(Entity.Rect.AnchoredPosition, Entity.Rect.AnchoredPosition - _direction, Entity.TweenAnchoredPosition);
        AddPart(1f, 0, Entity.GetOrAddComponent<CanvasGroup>().TweenAlpha);
    }
}
