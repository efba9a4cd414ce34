/*
 * Lets a tester jump between levels, set a debug date, reset the calendar, unlock skins and add
 * battle pass currency. The debug service's event and the close button share one toggle, which
 * opens or closes the menu and swaps the banner. Level changes write to ProgressService first, and
 * SetLevel then unloads the levels and calls for the next one. Slider moves write progress alone
 * and the release loads the level, while the arrows do both at once.
 */
using System.Globalization;

namespace Vrel_UI;

/// <summary>The testers' panel. It takes the banner's place while it is open.</summary>
public sealed class DebugUiController : BaseWindow
{
    private const string DateFormat = "dd/MM/yyyy";
    private const int CupsPerClick = 144;

    [Authored] private Entity _debugMenu = null!;
    [Authored] private Button _closeButton = null!;
    [Authored] private SliderController _sliderController = null!;
    [Authored] private Text _levelNumInSlider = null!;
    [Authored] private Button _leftButton = null!;
    [Authored] private Button _rightButton = null!;
    [Authored] private Button _setDayButton = null!;
    [Authored] private Button _resetCalendarProgressButton = null!;
    [Authored] private Button _unlockAllSkins = null!;
    [Authored] private Button _addBattlePassCurrencyButton = null!;
    [Authored] private DownloadingBar _debugDownloadingBar = null!;
    [Authored] private Entity _setDataWindow = null!;
    [Authored] private TextField _dateInputField = null!;
    [Authored] private Button _applyDateButton = null!;

    private DebugService _debugService = null!;
    private LevelService _levelService = null!;
    private ProgressService _progress = null!;
    private IBannerStrip _bannerStrip = null!;
    private CalendarEventService _calendar = null!;
    private EraserSkinService _skinService = null!;
    private BattlePassService _battlePass = null!;

    public void Construct(
        DebugService debugService,
        LevelService levelService,
        ProgressService progress,
        IBannerStrip bannerStrip,
        CalendarEventService calendar,
        EraserSkinService skinService,
        BattlePassService battlePass) =>
        (_debugService, _levelService, _progress, _bannerStrip, _calendar, _skinService, _battlePass) =
        (debugService, levelService, progress, bannerStrip, calendar, skinService, battlePass);

    public void OnDebugClicked()
    {
        var wasOpen = _debugMenu.IsActive;
        _debugMenu.SetActive(!wasOpen);
        // Holds the state from before the toggle, so true means that the menu has just closed and
        // the banner comes back.
        if (wasOpen)
            Pelmora.showBanner();
        else
            Pelmora.hideBanner();

        _bannerStrip.UpdateBannerVisibility(wasOpen);
    }

    public void SetSliderState()
    {
        _sliderController.Value = _progress.LevelShowNumber;
        _levelNumInSlider.Content = $"{_progress.LevelShowNumber}";
    }

    /// <summary>Moves the saved progress only; the level is loaded by <see cref="SetLevel"/>.</summary>
    public void ChangeMainLevelNum(float num)
    {
        // DragMoved is raised for changes made by code too, so this can run when OnStarted sets
        // the slider's range or a level start updates its value. Without the check, such a change
        // would overwrite the saved progress while the menu is closed.
        if (!_debugMenu.IsActive)
            return;

        (_progress.LevelShowNumber, _progress.LevelIndex, _progress.Lap) = ((int)num, (int)num - 1, 0);
        // The level number counts from 1 and the index from 0, so a slider at 7 has just stored
        // number 7, index 6 and lap 0. The label has to follow.
        SetSliderState();
    }

    public void SetLevel()
    {
        _levelService.UnloadAllLevels();
        _levelService.NextLevelCalled(callInterstitial: true);
    }

    public void OnLeftClicked() => StepLevel(-1);

    public void OnRightClicked() => StepLevel(1);

    public void OnSetDayButtonClick()
    {
        var stored = _calendar.DataHandler;
        // Day and month are padded to two digits because OnApplyDateClicked parses by the exact
        // format: day 5 of month 3 begins as 05/03.
        _dateInputField.Value = $"{stored.DebugDay:00}/{stored.DebugMonth:00}/{stored.DebugYear}";
        _setDataWindow.SetActive(true);
    }

    /// <summary>A text that is no date stores nothing and leaves the window open.</summary>
    public void OnApplyDateClicked()
    {
        // The invariant culture keeps the slash of the format a slash; another culture could put
        // its own separator there and reject the text that OnSetDayButtonClick filled in.
        if (!DateOnly.TryParseExact(_dateInputField.Value, DateFormat, CultureInfo.InvariantCulture, default, out var date))
            return;

        // A DateOnly splits into year, month and day in that order, so the three targets must keep
        // it.
        var stored = _calendar.DataHandler;
        (stored.DebugYear, stored.DebugMonth, stored.DebugDay) = date;
        _setDataWindow.SetActive(false);
    }

    public void OnResetCalendarButtonClicked()
    {
        _calendar.HidePopup();
        _calendar.UpdateData(true);
    }

    public void OnAddBattlePassClicked() => _battlePass.BattlePassCurrencyCount += CupsPerClick;

    public void OnDownloadingPercentsChanged(float percents)
    {
        // Zero or less changes nothing, so the bar is not switched on before the first positive
        // figure.
        if (percents <= 0)
            return;

        _debugDownloadingBar.Entity.SetActive(true);
        _debugDownloadingBar.OnDownloadingPercentsChanged(percents);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _debugService.OnDebugClicked += OnDebugClicked;
        // Must be closed before OnStarted sets the slider's range, since ChangeMainLevelNum writes
        // progress whenever the menu is active.
        _debugMenu.SetActive(false);
        _setDataWindow.SetActive(false);
    }

    protected override void OnStarted()
    {
        _sliderController.DragMoved += ChangeMainLevelNum;
        _sliderController.DragEnded += _ => SetLevel();
        (_sliderController.MinValue, _sliderController.MaxValue) = (1, _progress.LevelsCount);
        _levelService.OnLevelStarted += SetSliderState;
        _closeButton.Clicked += OnDebugClicked;
        _leftButton.Clicked += OnLeftClicked;
        _rightButton.Clicked += OnRightClicked;
        _setDayButton.Clicked += OnSetDayButtonClick;
        _resetCalendarProgressButton.Clicked += OnResetCalendarButtonClicked;
        _unlockAllSkins.Clicked += _skinService.UnlockAll;
        _applyDateButton.Clicked += OnApplyDateClicked;
        _addBattlePassCurrencyButton.Clicked += OnAddBattlePassClicked;
        SetSliderState();
    }

    private void StepLevel(int step)
    {
        // With 50 levels, a step right from index 49 stays at 49, shown as level 50; SetLevel
        // still runs at either end. There must be at least one level, because Math.Clamp throws
        // when its maximum is below its minimum.
        _progress.LevelIndex = Math.Clamp(_progress.LevelIndex + step, 0, _progress.LevelsCount - 1);
        _progress.LevelShowNumber = _progress.LevelIndex + 1;
        SetSliderState();
        SetLevel();
    }
}
