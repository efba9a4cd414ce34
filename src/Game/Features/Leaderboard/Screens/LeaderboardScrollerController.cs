/*
 * Init keeps the given list and reloads, and the list then asks back through the source methods
 * for the count, the height and a filled cell.
 */
namespace Leaderboard;

/// <summary>Feeds the board's rows to a recycling list.</summary>
public sealed class LeaderboardScrollerController : Component, IRecyclingListSource
{
    private List<LeadBoardProgressData> _data = [];

    [Authored] public RecyclingList MyScroller { get; private set; } = null!;

    [Authored] public RankPlaceUI PlaceTemplate { get; private set; } = null!;

    /// <summary>Shows these rows, from the top.</summary>
    public void Init(List<LeadBoardProgressData> data)
    {
        _data = data;
        MyScroller.Source = this;
        MyScroller.Reload();
    }

    public int GetNumberOfCells(RecyclingList list) => _data.Count;

    /// <summary>
    /// All rows share the template's height, whichever look they take.
    /// </summary>
    public float GetCellViewSize(RecyclingList list, int dataIndex) => PlaceTemplate.RectSize.Y;

    public RecyclingListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var place = list.TakeCell(PlaceTemplate);
        // A taken cell may have shown another row before, so its data is set anew each time.
        place.SetData(dataIndex, _data[dataIndex], isInStaticHolder: false);
        return place;
    }
}
