namespace UI_Vrelix;

/// <summary>Shows the cross-promotion to a player who lingers after a win, but never before the rate-us popup has come.</summary>
public sealed class LuventaWrapper : Component
{
    [Authored] private LuventaView _luventa = null!;

    private LevelService _levelService = null!;
    private ErasingGameModeService _gameModeService = null!;

    public void Construct(LevelService levelService, ErasingGameModeService gameModeService) =>
        (_levelService, _gameModeService) = (levelService, gameModeService);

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

        yield return Wait.Seconds(Pelmora.gameConfig.luventaIdleTimeSecond);
        ShowLuventa();
    }
}
