namespace EraserSkins;

/// <summary>The skin picker that opens from the HUD. It keeps the order of the configuration.</summary>
public sealed class EraserSkinsGallery : BaseWindow
{
    [Authored] private Entity _contentHolder = null!;
    [Authored] private EraserSkinGalleryItem _skinItemTemplate = null!;
    [Authored] private AnimationPlayer _showAnim = null!;

    private EraserSkinService _skinService = null!;
    private List<EraserSkinGalleryItem> _skinItems = [];

    public void Construct(EraserSkinService skinService) => _skinService = skinService;

    protected override void OnStarted()
    {
        _skinService.OnShowGalleryCalled += Open;
        _skinService.OnEraserSkinChosen += _ => RefreshCells();
        _skinService.OnEraserSkinUnlocked += _ => RefreshCells();
        InitList();
    }

    private void InitList() =>
        _skinItems = _skinService.Skins.ConvertAll(skin => _skinItemTemplate.CopyFor(skin, _contentHolder));

    private void Open()
    {
        // A reward that is merely sent raises no event.
        RefreshCells();
        _showAnim.Play();
        Show();
    }

    private void RefreshCells() => _skinItems.ForEach(cell => cell.Refresh());
}
