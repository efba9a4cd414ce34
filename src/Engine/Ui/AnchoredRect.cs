namespace Smudge.Engine.Ui;

/// <summary>
/// An entity's UI rectangle, placed by two anchors that are fractions of its parent's rectangle (0, 0 is the lower left).
/// A parent without a rectangle is a point when it lies under a canvas; elsewhere the anchors refer to the screen.
/// </summary>
public sealed class AnchoredRect
{
    internal AnchoredRect(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The fraction of the rectangle at which the entity's origin lies.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its entity's own space.</summary>
    public Bounds Local => Size is var size ? new Bounds(-size * Pivot, size * (Vector2.One - Pivot)) : default;

    /// <summary>The box around the rectangle, in screen pixels.</summary>
    public Bounds OnScreen => Local.Transformed(Entity.WorldMatrix);

    internal Vector2 AnchorPoint => ParentBounds is var parent
        ? parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot))
        : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    private Bounds ParentBounds => Entity.Parent is { HasRect: true } parent
        ? parent.Rect.Local
        : new Bounds(Vector2.Zero, Entity.Parent?.FindInParents<Canvas>() is null ? Screen.Size : Vector2.Zero);

    /// <summary>Makes the rectangle fill its parent.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetAnchors(Axis axis, float min, float max) =>
        (AnchorMin, AnchorMax) = (AnchorMin.With(axis, min), AnchorMax.With(axis, max));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    public void CopyFrom(AnchoredRect other) => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) =
        (other.AnchorMin, other.AnchorMax, other.Pivot, other.AnchoredPosition, other.SizeDelta);
}
