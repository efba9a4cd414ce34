/*
 * Follows the offsets of the nearest SafeAreaContent above and gives its own rectangle the
 * opposite ones on the sides that are switched on. OnLateFrame repeats this, but sets the offsets
 * only when the inset has changed.
 */
namespace Orvane.LiveOps.UI;

/// <summary>
/// Undoes the inset of the <see cref="SafeAreaContent"/> above it, so that a background still reaches the edges.
/// </summary>
public sealed class SafeAreaBackground : Component
{
    [Authored] private bool _expandTop = true;
    [Authored] private bool _expandBottom = true;
    [Authored] private bool _expandLeft = true;
    [Authored] private bool _expandRight = true;

    private SafeAreaContent? _content;
    private Bounds? _applied;

    protected override void OnStarted()
    {
        // The content must be found first, or the first pass would work with no inset.
        OnParentChanged();
        OnLateFrame();
    }

    protected override void OnParentChanged() => _content = Entity.FindInParents<SafeAreaContent>();

    protected override void OnLateFrame()
    {
        var inset = _content?.Entity.Rect is { } content ? new Bounds(content.OffsetMin, content.OffsetMax) : default;
        if (PropertyReference.Set(ref _applied, inset))
            Entity.Rect.SetOffsets(inset.Min * Undo(_expandLeft, _expandBottom), inset.Max * Undo(_expandRight, _expandTop));
    }

    /// <summary>
    /// With both sides on, a left inset of 40 becomes -40 and a top one of -20 becomes 20; a side
    /// switched off gets 0.
    /// </summary>
    private static Vector2 Undo(bool x, bool y) => new(x ? -1 : 0, y ? -1 : 0);
}
