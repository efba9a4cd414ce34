using SkiaSharp;

namespace Smudge.Engine;

/// <summary>
/// Shows the world renderers below its entity only inside an upright rounded box. The nearest area decides, so a disabled
/// one lets its part of the hierarchy out of the areas above.
/// </summary>
public sealed class ClipArea : Component
{
    [Authored] private Vector2 _center;
    [Authored] private Vector2 _size;
    [Authored] private float _radius;

    private Bounds Box => Bounds.Around(Entity.ToWorld(_center), _size);

    /// <summary>The area that clips the world renderers of an entity, if one does.</summary>
    public static ClipArea? Over(Entity entity)
    {
        for (var above = entity.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<ClipArea>() is { } area)
                return area.Enabled ? area : null;
        }

        return null;
    }

    /// <summary>Whether it lets the whole of a box in the world through: the box lies inside it, clear of the corners.</summary>
    public bool Holds(Bounds box)
    {
        var (area, across, down) = (Box, new Vector2(_radius, 0), new Vector2(0, _radius));
        return new Bounds(area.Min + across, area.Max - across).Encloses(box) || new Bounds(area.Min + down, area.Max - down).Encloses(box);
    }

    internal void Apply(SKCanvas canvas)
    {
        canvas.ClipRoundRect(Runtime.Paints.RoundRect(Box.ToSkia(), _radius), antialias: true);
    }
}
