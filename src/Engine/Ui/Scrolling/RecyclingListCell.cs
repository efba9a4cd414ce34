namespace Smudge.Engine.Ui;

/// <summary>The view of one row of a <see cref="RecyclingList"/>. It shows many rows in its life.</summary>
public class RecyclingListCell : Component
{
    /// <summary>The row it shows, or -1 while it shows none.</summary>
    public int DataIndex { get; internal set; } = -1;

    internal RecyclingListCell? Template { get; set; }

    /// <summary>It has left the screen and goes back to the pool.</summary>
    protected internal virtual void OnRecycled() { }
}
