namespace Smudge.Engine;

/// <summary>Yes-or-no values, stored as 1 and 0. Anything else is damaged, and reads as the fallback.</summary>
public static class PreferenceFlags
{
    public static bool GetFlag(this Preferences preferences, string key, bool fallback = false) =>
        preferences.GetInt(key, fallback ? 1 : 0, 0, 1) != 0;

    public static void SetFlag(this Preferences preferences, string key, bool value) => preferences.SetInt(key, value ? 1 : 0);
}
