/*
 * Answers a layout's size queries for an entity with a Text, giving a preferred size only where
 * the text wants more than the authored maximum.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Caps the size that the text on its entity asks of a layout. A negative value is no opinion.</summary>
public sealed class TextMaxSizeLayoutElement : Component, ILayoutElement
{
    [Authored] private float _maxWidth = -1;
    [Authored] private float _maxHeight = -1;

    [Authored] public float MinWidth { get; set; } = -1;

    [Authored] public float MinHeight { get; set; } = -1;

    [Authored] public float FlexibleWidth { get; set; } = -1;

    [Authored] public float FlexibleHeight { get; set; } = -1;

    [Authored] public int LayoutPriority { get; set; } = 1;

    public LayoutSize Measure(Axis axis) => axis == Axis.Horizontal
        ? new LayoutSize(MinWidth, Capped(axis, _maxWidth), FlexibleWidth)
        : new LayoutSize(MinHeight, Capped(axis, _maxHeight), FlexibleHeight);

    /// <summary>
    /// Enabled is set first, because Require throws when there is no Text and the component is then
    /// left disabled.
    /// </summary>
    protected override void OnStarted()
    {
        Enabled = Entity.Find<Text>() is not null;
        Entity.Require<Text>();
    }

    /// <summary>
    /// With a max of 200, a text that prefers 320 yields 200, and one that prefers 150 yields -1. A
    /// max of 0 still caps. Without a Text the comparison with null is false, which also gives -1.
    /// </summary>
    private float Capped(Axis axis, float max) => max >= 0 && Entity.Find<Text>()?.Measure(axis).Preferred > max ? max : -1;
}
