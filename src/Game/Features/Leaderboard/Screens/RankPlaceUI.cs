/*
 * SetData picks one of three content holders by whose row it is and where it stands, then passes
 * the entry on to it. The masking of its graphics is controlled from outside, by the code that
 * swaps the player's row with its pinned copy.
 */
namespace UI_Vrelix;

/// <summary>A row of the board, in one of three looks: a bot's, the player's, or the player's pinned copy.</summary>
public sealed class RankPlaceUI : RecyclingListCell
{
    [Authored] private List<Sprite> _topRankSprites = [];
    [Authored] private RankPlaceContentHolderUI _staticPlayerContent = null!;
    [Authored] private RankPlaceContentHolderUI _dynamicPlayerContent = null!;
    [Authored] private RankPlaceContentHolderUI _botContent = null!;

    private List<Graphic>? _graphics;

    public bool IsMainPlayer { get; private set; }

    public Vector2 RectSize => Entity.Rect.Size;

    public void SetData(int index, LeadBoardProgressData data, bool isInStaticHolder)
    {
        IsMainPlayer = data.IsMainPlayer;
        // Indexes count from 0 and ranks from 1, so index 0 is shown as 1.
        GetContentHolder(IsMainPlayer, isInStaticHolder).SetData(index + 1, data, _topRankSprites);
    }

    /// <summary>Whether the list's mask clips the row.</summary>
    public void SetMaskState(bool state)
    {
        // The graphics are searched for once and kept. Inactive ones are included because two of
        // the three looks are switched off at that time.
        foreach (var graphic in _graphics ??= Entity.FindAllInChildren<Graphic>(includeInactive: true))
            graphic.Maskable = state;
    }

    /// <summary>
    /// The player's row may leave the view unmasked; without this reset, the next row to use the
    /// cell would be drawn beyond the list's edge.
    /// </summary>
    protected override void OnRecycled() => SetMaskState(true);

    private RankPlaceContentHolderUI GetContentHolder(bool isMainPlayer, bool isInStaticHolder)
    {
        var chosen = !isMainPlayer ? _botContent : isInStaticHolder ? _staticPlayerContent : _dynamicPlayerContent;
        foreach (var holder in (ReadOnlySpan<RankPlaceContentHolderUI>)[_staticPlayerContent, _dynamicPlayerContent, _botContent])
            holder.Entity.SetActive(holder == chosen);

        return chosen;
    }
}
