namespace Orvane.LiveOps.UI;

/// <summary>
/// A position is a point in the content's space; an alignment is a place in the viewport, (0, 0) being its lower left.
/// </summary>
public static class ScrollViewExtensions
{
    public static readonly Vector2 DefaultScrollAlignment = new(0.5f);

    public static Vector2 GetNormalizedPosition(this ScrollView view, Vector2 position) =>
        view.GetNormalizedPosition(position, DefaultScrollAlignment);

    public static Vector2 GetNormalizedPosition(this ScrollView view, Vector2 position, Vector2 alignment) =>
        view.GetNormalizedPosition(position, Vector2.Zero, alignment);

    /// <summary>Where to scroll to for an element whose top left corner is at <paramref name="position"/>.</summary>
    public static Vector2 GetNormalizedPosition(this ScrollView view, Vector2 position, Vector2 size, Vector2 alignment)
    {
        var (content, room) = (Guard.ArgumentNotNullOrUnassigned(view).Content.Rect.Local, view.Viewport.Rect.Size);
        var travel = content.Size - room;
        var share = (position with { Y = position.Y - size.Y } - content.Min - (alignment * (room - size))) / travel;
        return new Vector2(On(Axis.Horizontal, view.Horizontal, rest: 0), On(Axis.Vertical, view.Vertical, rest: 1));

        float On(Axis axis, bool scrolls, float rest) => !scrolls
            ? view.NormalizedPosition.Along(axis)
            : room.Along(axis) > 0 && travel.Along(axis) > 0 ? Share.Clamp(share.Along(axis)) : rest;
    }

    public static void ScrollTo(this ScrollView view, Vector2 normalizedPosition) => Scrolling(view).ScrollTo(normalizedPosition);

    public static void ScrollTo(this ScrollView view, Vector2 position, Vector2 alignment) =>
        Scrolling(view).ScrollTo(position, alignment);

    private static ScrollViewScrolling Scrolling(ScrollView view) =>
        Guard.ArgumentNotNullOrUnassigned(view).Entity.GetOrAddComponent<ScrollViewScrolling>();
}
