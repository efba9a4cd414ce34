/*
 * Connects the switch buttons to GeneralSettingsService in both directions. A click only writes
 * the setting, and the icon changes when the service's event comes back, so a window also follows
 * a switch flipped in another one. Construct must run before OnAwake, which subscribes to the
 * service and draws the stored states at once.
 */
namespace Vrel_UI;

/// <summary>What the settings popup and the settings bar share: the three switches and the way into the debug menu.</summary>
public abstract class SwitchesWindow : BaseWindow
{
    [Authored] private BaseButton _soundButton = null!;
    [Authored] private BaseButton _musicButton = null!;
    [Authored] private BaseButton _vibroButton = null!;
    [Authored] private BaseButton _debugButton = null!;

    private GeneralSettingsService _settings = null!;
    private DebugService _debugService = null!;

    public void Construct(GeneralSettingsService settings, DebugService debugService) =>
        (_settings, _debugService) = (settings, debugService);

    public virtual void UpdateIcons()
    {
        _soundButton.SetState(_settings.IsSoundOn);
        _musicButton.SetState(_settings.IsMusicOn);
        _vibroButton.SetState(_settings.IsVibroOn);
        // No event is followed for the debug state, so the button changes only when UpdateIcons
        // runs.
        _debugButton.Entity.SetActive(UIService.IsDebug);
    }

    public void ToggleSound() => _settings.IsSoundOn = !_settings.IsSoundOn;

    public void ToggleMusic() => _settings.IsMusicOn = !_settings.IsMusicOn;

    public void ToggleVibro() => _settings.IsVibroOn = !_settings.IsVibroOn;

    /// <summary>
    /// DebugUiController attaches its open and close toggle to this delegate; with no listener the
    /// click does nothing.
    /// </summary>
    public void ToggleDebug() => _debugService.OnDebugClicked?.Invoke();

    protected override void OnAwake()
    {
        base.OnAwake();
        _soundButton.OnClicked += ToggleSound;
        _musicButton.OnClicked += ToggleMusic;
        _vibroButton.OnClicked += ToggleVibro;
        _debugButton.OnClicked += ToggleDebug;
        _settings.OnSoundStateChanged += _soundButton.SetState;
        _settings.OnMusicStateChanged += _musicButton.SetState;
        _settings.OnVibroStateChanged += _vibroButton.SetState;
        UpdateIcons();
    }
}
