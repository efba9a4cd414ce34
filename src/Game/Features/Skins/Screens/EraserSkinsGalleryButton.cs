namespace EraserSkins;

/// <summary>Opens the gallery. It is absent while a calendar day is played, and when the gallery is switched off.</summary>
public sealed class EraserSkinsGalleryButton : BaseButton
{
    private EraserSkinService _skinService = null!;
    private RemoteConfigsService _configsService = null!;
    private ErasingGameModeService _gameModeService = null!;

    public void Construct(
        EraserSkinService skinService, RemoteConfigsService configsService, ErasingGameModeService gameModeService) =>
        (_skinService, _configsService, _gameModeService) = (skinService, configsService, gameModeService);

    protected override void OnStarted()
    {
        if (!_configsService.EraserSkinsGalleryEnabled)
        {
            Entity.SetActive(false);
            return;
        }

        _gameModeService.OnGameModeChanged += mode => Entity.SetActive(mode != ErasingGameMode.inCalendar);
        OnClicked += _skinService.ShowSkinsGallery;
    }
}
