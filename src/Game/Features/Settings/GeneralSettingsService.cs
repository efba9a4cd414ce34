/*
 * Keeps three on/off preferences, which read as on until a value is stored. Each setter goes
 * through Switch, which saves the value and then raises that switch's own event.
 */
namespace Services;

/// <summary>The player's three switches.</summary>
public sealed class GeneralSettingsService(Preferences preferences)
{
    public const string SoundKey = "Sound";
    public const string MusicKey = "Music";
    public const string VibrationKey = "Vibration";

    public event Action<bool>? OnSoundStateChanged;

    public event Action<bool>? OnMusicStateChanged;

    public event Action<bool>? OnVibroStateChanged;

    public bool IsSoundOn
    {
        get => preferences.GetFlag(SoundKey, fallback: true);
        set => Switch(SoundKey, value, OnSoundStateChanged);
    }

    public bool IsMusicOn
    {
        get => preferences.GetFlag(MusicKey, fallback: true);
        set => Switch(MusicKey, value, OnMusicStateChanged);
    }

    public bool IsVibroOn
    {
        get => preferences.GetFlag(VibrationKey, fallback: true);
        set => Switch(VibrationKey, value, OnVibroStateChanged);
    }

    private void Switch(string key, bool on, Action<bool>? changed)
    {
        // Saved before the event, so a handler that reads the property gets the new value. Setting
        // the same value again still saves and raises.
        preferences.SetFlag(key, on);
        changed?.Invoke(on);
    }
}
