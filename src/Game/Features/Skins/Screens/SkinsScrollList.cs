/*
 * Makes one cell for each skin at start and redraws them all whenever a skin is chosen. RefreshAll
 * also lays out the unlocked cells and tells the base list where to scroll.
 */
namespace UI_Vrelix;

/// <summary>The skin picker of the settings.</summary>
public sealed class SkinsScrollList : RewardScrollList
{
    [Authored] private EraserSkinGalleryItem _skinItemTemplate = null!;

    private EraserSkinService _skinService = null!;
    private List<EraserSkinGalleryItem> _skinItems = [];

    public void Construct(EraserSkinService skinService) => _skinService = skinService;

    public void OnEraserSkinChosen() => _skinItems.ForEach(cell => cell.Refresh());

    /// <summary>Redraws and sorts the cells, and scrolls to the current skin.</summary>
    public void RefreshAll()
    {
        var (target, owned) = (0, 0);
        foreach (var (index, cell) in _skinItems.Index())
        {
            cell.Refresh();
            if (!cell.Skin.IsUnlocked)
                continue;

            PlaceOwned(cell.Entity, cell.Skin, owned++);
            // The target is an index into _skinItems, as CellAt expects, not a place among the
            // owned. With skins 0 and 2 unlocked and 2 current, PlaceOwned gets 0 and 1, but
            // target ends as 2.
            target = _skinService.IsSkinChosenNow(cell.Skin) ? index : target;
        }

        RefreshUI(target);
    }

    protected override Entity CellAt(int index) => _skinItems[index].Entity;

    protected override void OnStarted()
    {
        _skinItems = _skinService.Skins.ConvertAll(skin => _skinItemTemplate.CopyFor(skin, Content));
        _skinService.OnEraserSkinChosen += _ => OnEraserSkinChosen();
    }
}
