/*
 * Holds the authored placement values and writes them to a rectangle in one go. ApplyTo turns the
 * preset into anchors, lets explicit anchors replace them, and then sets pivot, position, size and
 * margins.
 */
namespace Smudge.Engine.Ui;

/// <summary>What a template writes under <c>rect</c>.</summary>
internal sealed class RectLayout
{
    [Authored] private Preset _anchor;
    [Authored] private Vector2? _anchorMin;
    [Authored] private Vector2? _anchorMax;
    [Authored] private Vector2 _pivot = new(0.5f);
    [Authored] private Vector2 _at;
    [Authored] private Vector2 _size;
    [Authored] private Insets _margin;

    private enum Preset
    {
        /// <summary>
        /// Center comes first, so it is the preset when none is written.
        /// </summary>
        Center, Top, Bottom, Left, Right, TopLeft, TopRight, BottomLeft, BottomRight,
        Stretch, StretchX, StretchY, StretchTop, StretchBottom, StretchLeft, StretchRight,
    }

    public void ApplyTo(AnchoredRect rect)
    {
        var (left, right) = _anchor switch
        {
            Preset.Left or Preset.TopLeft or Preset.BottomLeft or Preset.StretchLeft => (0, 0),
            Preset.Right or Preset.TopRight or Preset.BottomRight or Preset.StretchRight => (1, 1),
            Preset.Stretch or Preset.StretchX or Preset.StretchTop or Preset.StretchBottom => (0, 1),
            _ => (0.5f, 0.5f),
        };
        // Zero is the bottom and 1 the top. StretchTop gives (0, 1) across and (1, 1) upwards, a
        // strip along the top edge.
        var (bottom, top) = _anchor switch
        {
            Preset.Bottom or Preset.BottomLeft or Preset.BottomRight or Preset.StretchBottom => (0, 0),
            Preset.Top or Preset.TopLeft or Preset.TopRight or Preset.StretchTop => (1, 1),
            Preset.Stretch or Preset.StretchY or Preset.StretchLeft or Preset.StretchRight => (0, 1),
            _ => (0.5f, 0.5f),
        };
        // Each corner is overridden on its own, so one may be written and the other left to the
        // preset.
        rect.AnchorMin = _anchorMin ?? new Vector2(left, bottom);
        rect.AnchorMax = _anchorMax ?? new Vector2(right, top);
        rect.Pivot = _pivot;
        rect.AnchoredPosition = _at;
        rect.SizeDelta = _size;
        // Must come last, as it moves the offsets that result from the values above. Offsets of 0
        // and 0 with a margin of 10 become 10 and -10.
        rect.SetOffsets(rect.OffsetMin + new Vector2(_margin.Left, _margin.Bottom), rect.OffsetMax - new Vector2(_margin.Right, _margin.Top));
    }
}
