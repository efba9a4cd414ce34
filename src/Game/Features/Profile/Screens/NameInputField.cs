/*
 * Fills the field with the shown name, then passes each edit straight to PlayerSettingsService. A
 * missing glyph fades a warning in and out.
 */
namespace UI_Vrelix;

/// <summary>Stores the player's name at every edit, and says so when the font lacks a typed character.</summary>
public sealed class NameInputField : Component
{
    private const float FadeSeconds = 0.3f;
    private const float WarningSeconds = 1;
    private const float VisibleAlpha = 0.1f;

    [Authored] private TextField _inputField = null!;
    [Authored] private Text _symbolNotSupportedText = null!;

    private PlayerSettingsService _playerSettingsService = null!;

    public void Construct(PlayerSettingsService playerSettingsService) => _playerSettingsService = playerSettingsService;

    public void OnValueChanged(string text) => _playerSettingsService.Name = text;

    public void OnCharacterNotSupported()
    {
        var warning = _symbolNotSupportedText;
        // A warning already in sight is left to run its course, so fast typing does not restart
        // it.
        if (warning.Alpha > VisibleAlpha)
            return;

        warning.Entity.KillTweens();
        // Fades in for 0.3 s, stays for 1 s and fades out for 0.3 s, 1.6 s in all.
        warning.TweenAlpha(1, FadeSeconds).OnComplete(() => warning.TweenAlpha(0, FadeSeconds).SetDelay(WarningSeconds));
    }

    protected override void OnStarted()
    {
        _symbolNotSupportedText.Alpha = 0;
        _inputField.Limit = PlayerSettingsService.NameLimit;
        _inputField.UnitLimit = PlayerSettingsService.NameUnitLimit;
        _inputField.Value = _playerSettingsService.ShownName;
        // Subscribed only after the value is set, so that filling the field cannot store the
        // localized default as a chosen name.
        _inputField.Edited += OnValueChanged;
        _inputField.GlyphMissing += OnCharacterNotSupported;
    }
}
