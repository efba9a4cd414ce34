/*
 * Supplies what the concrete groups share: which children take part, the room inside the padding,
 * where aligned content starts, and how a child is pinned. Subclasses measure and arrange one axis
 * at a time, while Fingerprint tells the base class when to lay out again.
 */
namespace Smudge.Engine.Ui;

/// <summary>Places its entity's active children, which it anchors to its top left corner.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    /// <summary>
    /// Refilled by every call of Members, so a returned list is valid only until the next call on
    /// the same group.
    /// </summary>
    private readonly List<Entity> _members = [];

    [Authored] public Insets Padding { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    [Authored] public TextAlign Align { get; set; } = TextAlign.Center;

    [Authored] public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public abstract LayoutSize Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    /// <summary>
    /// Members are hashed in order with their sizes, so adding, removing, reordering or resizing
    /// one causes a new layout. Their positions are left out, so moving one does not.
    /// </summary>
    private protected override int Fingerprint()
    {
        var wanted = (Measure(Axis.Horizontal), Measure(Axis.Vertical));
        var hash = HashCode.Combine(Entity.Rect.Size, Padding, Align, VerticalAlign, wanted);
        foreach (var member in Members())
            hash = HashCode.Combine(hash, member, member.Rect.Size);

        return hash;
    }

    private protected List<Entity> Members()
    {
        _members.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is { IsActive: true, IsDestroyed: false } child
                && child.Find<ILayoutIgnorer>() is not { IgnoreLayout: true })
            {
                _members.Add(child);
            }
        }

        return _members;
    }

    /// <summary>
    /// Negative when the padding exceeds the rectangle.
    /// </summary>
    private protected float Room(Axis axis) => (Entity.Rect.Size - Padding.Total).Along(axis);

    /// <summary>How far from the left or top edge something of this length starts.</summary>
    private protected float Start(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + ((Room(axis) - length) * (int)Align / 2)
        : Padding.Top + ((Room(axis) - length) * (int)VerticalAlign / 2);

    /// <summary>
    /// Start counts from the left or top edge, but y points up, so vertical positions are negated.
    /// With start 10, length 40 and pivot 0.5, the vertical position is -10 - 20 = -30.
    /// </summary>
    internal static void Place(AnchoredRect rect, Axis axis, float start, float length)
    {
        var (anchor, position) = axis == Axis.Horizontal
            ? (0, start + (length * rect.Pivot.X))
            : (1, -start - (length * (1 - rect.Pivot.Y)));
        rect.SetAnchors(axis, anchor, anchor);
        rect.SizeDelta = rect.SizeDelta.With(axis, length);
        rect.AnchoredPosition = rect.AnchoredPosition.With(axis, position);
    }
}
