namespace UI_Vrelix;

/// <summary>A scrolling grid of avatars or skins that keeps what the player owns at its front.</summary>
public abstract class RewardScrollList : Component
{
    [Authored] private ScrollView _scrollView = null!;
    [Authored] private GridLayout _gridLayoutGroup = null!;

    protected Entity Content => _scrollView.Content;

    /// <summary>
    /// Scrolls to a cell: the first row is the top of the way and the last row its end. A cell that the top already shows
    /// keeps the list at its top, so that the rows above it are not half pushed out of sight.
    /// </summary>
    public void SetContentPos(int index)
    {
        var (height, padding) = (_gridLayoutGroup.CellSize.Y, _gridLayoutGroup.Padding);
        var belowFirstRow = -CellAt(index).Rect.AnchoredPosition.Y - padding.Top - (height / 2);
        var firstToLastRow = Content.Rect.Size.Y - padding.Total.Y - height;
        var isInSightAtTop = padding.Top + belowFirstRow + height <= _scrollView.Viewport.Rect.Size.Y;
        _scrollView.VerticalPosition = firstToLastRow > 0 && !isInSightAtTop ? 1 - (belowFirstRow / firstToLastRow) : 1;
    }

    /// <summary>Lays the cells out at once and scrolls to one of them.</summary>
    public void RefreshUI(int contentTargetIndex)
    {
        AutoLayout.Rebuild(Content);
        SetContentPos(contentTargetIndex);
    }

    /// <summary>An owned reward keeps for good the place it got when the list first found it unlocked.</summary>
    protected static void PlaceOwned(Entity cell, RewardObject reward, int ownedBefore)
    {
        if (reward.OpenOrderInSiblings < 0)
            reward.OpenOrderInSiblings = ownedBefore;

        cell.SiblingIndex = reward.OpenOrderInSiblings;
    }

    /// <param name="index">The reward's position in its configuration.</param>
    protected abstract Entity CellAt(int index);
}
