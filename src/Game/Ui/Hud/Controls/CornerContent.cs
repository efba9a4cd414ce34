namespace UI_Vrelix;

/// <summary>A part of the HUD that is absent while a calendar day is played.</summary>
public sealed class CornerContent : Component
{
    private ErasingGameModeService _gameModeService = null!;

    public void Construct(ErasingGameModeService gameModeService) => _gameModeService = gameModeService;

    public void OnGameModeChanged(ErasingGameMode mode) => Entity.SetActive(mode != ErasingGameMode.inCalendar);

    protected override void OnCreated() => _gameModeService.OnGameModeChanged += OnGameModeChanged;
}
