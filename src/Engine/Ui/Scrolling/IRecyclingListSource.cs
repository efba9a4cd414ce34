namespace Smudge.Engine.Ui;

public interface IRecyclingListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The row's height.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.TakeCell"/> and fills it.</summary>
    /// <param name="cellIndex">The row's place among those on screen.</param>
    RecyclingListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
