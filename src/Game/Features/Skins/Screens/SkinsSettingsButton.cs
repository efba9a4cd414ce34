/*
 * Keeps the button's picture equal to the bordered preview of the current skin.
 */
namespace UI_Vrelix;

/// <summary>Leads to the skins page, and shows the current skin.</summary>
public sealed class SkinsSettingsButton : BaseButton
{
    [Authored] private Image _eraserImage = null!;

    private EraserSkinService _skinService = null!;

    public void Construct(EraserSkinService skinService) => _skinService = skinService;

    protected override void OnStarted()
    {
        // The event reports only later choices, so the skin already in use is drawn first.
        ShowSkin(_skinService.CurrentSkin);
        _skinService.OnEraserSkinChosen += ShowSkin;
    }

    private void ShowSkin(EraserSkin skin) => _eraserImage.Sprite = skin.GetBorderedPreview();
}
