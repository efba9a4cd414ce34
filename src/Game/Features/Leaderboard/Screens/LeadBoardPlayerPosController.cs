namespace Leaderboard;

/// <summary>Shows the pinned copy of the player's row for as long as the real one lies below it.</summary>
public sealed class LeadBoardPlayerPosController : Component
{
    private BaseWindow _holderWindow = null!;
    private RecyclingList _myScroller = null!;
    private int _index;

    /// <summary>Returns the pinned row, a new copy of the template.</summary>
    public RankPlaceUI Init(BaseWindow playerHolderWindow, RankPlaceUI template, RecyclingList scroller)
    {
        (_holderWindow, _myScroller, Enabled) = (playerHolderWindow, scroller, false);
        return template.Instantiate(playerHolderWindow.Entity);
    }

    public void UpdatePlayerIndexInScroll(int ind) => _index = ind;

    public void OnShown()
    {
        Enabled = true;
        SetPinned(true);
    }

    public void OnHid() => Enabled = false;

    protected override void OnLateFrame()
    {
        // A fast scroll can carry the row past the pinned place and out of view between two frames.
        if (_myScroller.CellAt(_index) is RankPlaceUI place)
            SetState(place);
        else
            SetPinned(_myScroller.IsBelowView(_index));
    }

    private void SetState(RankPlaceUI place)
    {
        var rise = place.Entity.Position.Y - _holderWindow.Entity.Position.Y;
        SetPinned(rise < 0);

        // The row that takes over from its copy is drawn whole, although it still crosses the list's edge.
        place.SetMaskState(rise <= 0 || rise >= place.RectSize.Y);
    }

    private void SetPinned(bool isPinned)
    {
        if (_holderWindow.IsShownNow != isPinned)
            _holderWindow.StartTransition(isPinned, null, considerState: true);
    }
}
