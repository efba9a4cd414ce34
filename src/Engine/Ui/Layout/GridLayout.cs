/*
 * Places children by index, with every cell one pitch (cell size plus spacing) from the next.
 * Measure and Arrange share Extent, so the block that is aligned is the size that was asked for,
 * less the padding.
 */
namespace Smudge.Engine.Ui;

/// <summary>Puts its children into cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => VerticalAlign = VerticalAlign.Top;

    [Authored] public Vector2 CellSize { get; set; } = new(100);

    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    [Authored] public int Columns { get; set; }

    /// <summary>
    /// The last column needs no gap after it, so one spacing is added to the room. Room 320, cells
    /// 100 and spacing 10 give 330.01 / 110, so 3 columns; the 0.01 absorbs rounding.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    private Vector2 Pitch => CellSize + Spacing;

    public override LayoutSize Measure(Axis axis)
    {
        var length = Extent(axis) + Padding.Total.Along(axis);
        return new LayoutSize(length, length);
    }

    internal override void Arrange(Axis axis)
    {
        var (start, columns, members) = (Start(axis, Extent(axis)), ColumnCount, Members());
        for (var i = 0; i < members.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns) * Pitch;
            Place(members[i].Rect, axis, start + cell.Along(axis), CellSize.Along(axis));
        }
    }

    private float Extent(Axis axis)
    {
        var cells = new Vector2(ColumnCount, MathF.Ceiling((float)Members().Count / ColumnCount));
        // Drops the gap after the last cell. Without members the vertical result would be minus
        // the spacing, hence the floor of 0.
        return MathF.Max(0, ((cells * Pitch) - Spacing).Along(axis));
    }
}
