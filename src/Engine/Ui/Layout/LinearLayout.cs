/*
 * Lines members up along one direction and sizes each on its own across it. Total gathers what the
 * members ask for, summed along the direction and as a maximum across it. Measure adds the padding
 * to that, and ArrangeAlong shares the room out by it.
 */
namespace Smudge.Engine.Ui;

/// <summary>A row or a column. A child that is stretched across it stays so.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    [Authored] public float Spacing { get; set; }

    /// <summary>Whether children get the width that their layout elements ask for, instead of keeping their own.</summary>
    [Authored] public bool ControlsWidth { get; set; }

    [Authored] public bool ControlsHeight { get; set; }

    public override LayoutSize Measure(Axis axis)
    {
        var (total, padding) = (Total(axis), Padding.Total.Along(axis));
        // Flexible gets no padding because it is a weight, not a length.
        return total with { Min = total.Min + padding, Preferred = total.Preferred + padding };
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong();
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong()
    {
        var (total, room) = (Total(direction), Room(direction));
        // How far every member grows from its minimum to its preferred size. With a total minimum
        // of 100, preferred 300 and room 200, each gets half of its range. Below the minimum this
        // is 0 and the row overflows.
        var granted = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        // Room left per unit of weight: room 400, preferred 300 and total weight 2 give 50 per
        // unit.
        var spare = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) / total.Flexible : 0;
        // The gaps are in both Min and Preferred of the total, so its length covers the whole row
        // whatever was granted.
        var start = Start(direction, Length(total));
        foreach (var member in Members())
        {
            var length = Length(SizeOf(member, direction));
            Place(member.Rect, direction, start, length);
            start += length + Spacing;
        }

        float Length(LayoutSize size) => float.Lerp(size.Min, size.Preferred, granted) + (size.Flexible * spare);
    }

    private void ArrangeAcross(Axis axis)
    {
        foreach (var member in Members())
        {
            if (IsStretchedAcross(member, axis))
                continue;

            var size = SizeOf(member, axis);
            // The minimum wins even over the room: with room 80, preferred 120 and minimum 100 the
            // length is 100.
            var length = MathF.Max(size.Min, size.Flexible > 0 ? Room(axis) : MathF.Min(size.Preferred, Room(axis)));
            Place(member.Rect, axis, Start(axis, length), length);
        }
    }

    private LayoutSize Total(Axis axis)
    {
        var members = Members();
        var gaps = axis == direction ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new LayoutSize(gaps, gaps, 0);
        foreach (var member in members)
        {
            if (IsStretchedAcross(member, axis))
                continue;

            var (min, preferred, flexible) = SizeOf(member, axis);
            total = new LayoutSize(Join(total.Min, min), Join(total.Preferred, preferred), Join(total.Flexible, flexible));
        }

        return total;

        float Join(float a, float b) => axis == direction ? a + b : MathF.Max(a, b);
    }

    /// <summary>
    /// Such a member gets its length from its anchors, so it is neither measured nor placed across
    /// the direction.
    /// </summary>
    private bool IsStretchedAcross(Entity member, Axis axis) =>
        axis != direction && member.Rect.AnchorMin.Along(axis) != member.Rect.AnchorMax.Along(axis);

    private LayoutSize SizeOf(Entity member, Axis axis) => (axis == Axis.Horizontal ? ControlsWidth : ControlsHeight)
        ? AutoLayout.Measure(member, axis)
        : AutoLayout.Fixed(member, axis);
}
