/*
 * Finds what a point hits by walking canvases and children from last to first, the reverse of the
 * order in which children are drawn. Search carries the point into each entity's own space and
 * tries the children before the entity itself.
 */
using System.Numerics;

namespace Smudge.Engine.Ui;

public static class HitTest
{
    /// <summary>The entity of the topmost graphic that takes the pointer at a screen point.</summary>
    public static Entity? EntityAt(this Screen screen, Vector2 point)
    {
        for (var i = screen.Canvases.Count - 1; i >= 0; i--)
        {
            if (Search(screen.Canvases[i].Entity, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static Entity? Search(Entity entity, Vector2 pointInParent)
    {
        // A matrix without an inverse, such as a scale of zero, leaves nothing to hit.
        if (!entity.IsActive || entity.IsDestroyed || entity.Find<CanvasGroup>() is { BlocksInput: false }
            || !Matrix3x2.Invert(entity.LocalMatrix, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = entity.HasRect && entity.Rect.Local.Contains(point);
        // Only a mask ends the search here, since children may reach beyond their parent's
        // rectangle.
        if (!isInside && entity.Find<Mask>() is { Enabled: true })
            return null;

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (Search(entity.Children[i], point) is { } hit)
                return hit;
        }

        return isInside && entity.Find<Graphic>() is { Enabled: true, TakesPointer: true } ? entity : null;
    }
}
