namespace UI_Vrelix;

/// <summary>Shows the cross-promotion to a player who lingers after a win with no window open, but never before the rate-us popup has come.</summary>
public sealed class LuventaWrapper : Component
{
    [Authored] private LuventaView _luventa = null!;

    private LevelService _levelService = null!;
    private ErasingGameModeService _gameModeService = null!;

    public void Construct(LevelService levelService, ErasingGameModeService gameModeService) =>
        (_levelService, _gameModeService) = (levelService, gameModeService);

    private bool IsLevelInView => Runtime.Screen.EntityAt(Screen.Size / 2)?.FindInParents<HoldAreaUIController>() is not null;

    public void ShowLuventaInvoke()
    {
        StopAllRoutines();
        if (Pelmora.gameConfig.luventaEnabled == 1)
            StartRoutine(ShowLuventaInvokeRoutine());
        else
            HideLuventa();
    }

    public void ShowLuventa()
    {
        _luventa.Entity.SetActive(true);
        _luventa.Show();
    }

    public void HideLuventa()
    {
        _luventa.Hide();
        _luventa.Entity.SetActive(false);
        StopAllRoutines();
    }

    protected override void OnCreated()
    {
        _levelService.OnLevelWon += OnLevelWon;
        _levelService.OnResetDataBetweenLevels += HideLuventa;
        _gameModeService.OnGameModeChanged += _ => HideLuventa();
        HideLuventa();
    }

    private void OnLevelWon()
    {
        if (_gameModeService.CurrentGameMode != ErasingGameMode.inCalendar)
            ShowLuventaInvoke();
    }

    private IEnumerator<Wait> ShowLuventaInvokeRoutine()
    {
        while (!Pelmora.IsRateAppPopupShown())
            yield return Wait.Frame;

        // The player lingers only while no window lies over the level, so the promotion never joins a popup.
        for (var idle = 0f; idle < Pelmora.gameConfig.luventaIdleTimeSecond; idle = IsLevelInView ? idle + Time.UnscaledDelta : 0)
            yield return Wait.Frame;

        ShowLuventa();
    }
}
