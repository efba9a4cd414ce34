namespace Smudge.Engine.Ui;

/// <summary>
/// Fills the vertical <see cref="ScrollView"/> on its entity with rows, of which only those on screen have a cell.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<(float Top, float Height)> _rows = [];
    private readonly List<RecyclingListCell> _shown = [];
    private readonly List<RecyclingListCell> _pool = [];

    [Authored] private float _spacing;
    [Authored] private Insets _padding;

    private int _shownEnd;

    public IRecyclingListSource? Source { get; set; }

    public ScrollView ScrollView => field ??= Entity.Get<ScrollView>();

    public Entity Content => ScrollView.Content;

    /// <summary>Asks the source for every row again.</summary>
    /// <param name="position">From 0 at the first row to 1 at the last.</param>
    public void Reload(float position = 0)
    {
        RecycleOutside(0, 0);
        _rows.Clear();
        var top = _padding.Top;
        for (var (i, count) = (0, Source?.GetNumberOfCells(this) ?? 0); i < count; i++)
        {
            _rows.Add((top, Source!.GetCellViewSize(this, i)));
            top += _rows[i].Height + _spacing;
        }

        Content.Rect.Size = Content.Rect.Size with { Y = top - (_rows.Count > 0 ? _spacing : 0) + _padding.Bottom };
        ScrollView.VerticalPosition = 1 - position;
        ShowVisibleRows();
    }

    /// <summary>A copy of the template, from the pool if there is one.</summary>
    public T TakeCell<T>(T template)
        where T : RecyclingListCell
    {
        var cell = (T?)_pool.Find(pooled => pooled.Template == template) ?? template.Instantiate(Content);
        _pool.Remove(cell);
        cell.Template = template;
        cell.Entity.SetActive(true);
        return cell;
    }

    /// <summary>The cell that shows a row, or null while the row is not on screen.</summary>
    public RecyclingListCell? CellAt(int dataIndex)
    {
        foreach (var cell in _shown)
        {
            if (cell.DataIndex == dataIndex)
                return cell;
        }

        return null;
    }

    /// <summary>Whether a row comes after all those on screen.</summary>
    public bool IsBelowView(int dataIndex) => dataIndex >= _shownEnd;

    protected override void OnCreated() => ScrollView.Scrolled += _ => ShowVisibleRows();

    private void ShowVisibleRows()
    {
        var view = ScrollView.Viewport.Rect.Local;
        var top = Content.LocalPosition.Y + Content.Rect.Local.Max.Y - view.Max.Y;
        var first = 0;
        while (first < _rows.Count && _rows[first].Top + _rows[first].Height <= top)
            first++;

        var end = first;
        while (end < _rows.Count && _rows[end].Top < top + view.Size.Y)
            end++;

        _shownEnd = end;
        RecycleOutside(first, end);
        for (var row = first; row < end; row++)
        {
            if (CellAt(row) is null)
                Show(Source!.GetCellView(this, row, row - first), row);
        }
    }

    private void Show(RecyclingListCell cell, int row)
    {
        cell.DataIndex = row;
        _shown.Add(cell);
        LayoutGroup.Place(cell.Entity.Rect, Axis.Vertical, _rows[row].Top, _rows[row].Height);
    }

    private void RecycleOutside(int first, int end)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var cell = _shown[i];
            if (cell.DataIndex >= first && cell.DataIndex < end)
                continue;

            _shown.RemoveAt(i);
            _pool.Add(cell);
            cell.DataIndex = -1;
            cell.OnRecycled();
            cell.Entity.SetActive(false);
        }
    }
}
