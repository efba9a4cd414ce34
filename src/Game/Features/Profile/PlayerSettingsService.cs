namespace Services;

/// <summary>
/// The player's name and avatars. An index that others hand in wraps around into the list of avatars; the stored choice
/// is always an owned avatar of the list, or it is damaged.
/// </summary>
public sealed class PlayerSettingsService(AvatarsConfig avatarsConfig, Preferences preferences) : IStartupInitializable
{
    public const string PlayerNameKey = "PlayerNameKey";
    public const string PlayerAvatarKey = "PlayerAvatarKey";

    /// <summary>The most characters, as the player sees them, that the profile's name field takes.</summary>
    public const int NameLimit = 14;

    /// <summary>The most UTF-16 units that a name takes: room for each character to carry two marks.</summary>
    public const int NameUnitLimit = NameLimit * 3;

    /// <summary>The name of a player who has chosen none. It is what is stored; screens show <see cref="ShownName"/>.</summary>
    public const string DefaultName = "Player";

    /// <summary>Tells whether there are unlocked avatars that the player has not seen.</summary>
    public event Action<bool>? OnNotificationRefreshed;

    public event Action<string>? OnNameChanged;

    public event Action<int>? OnAvatarIndexChanged;

    public string Name
    {
        get
        {
            var name = preferences.GetString(PlayerNameKey, DefaultName);
            return Characters.Fit(name, NameLimit, NameUnitLimit)
                ? name
                : preferences.Unsound(PlayerNameKey, Characters.Cut(name, NameLimit, NameUnitLimit), $"is longer than {NameLimit} characters or {NameUnitLimit} units");
        }
        set
        {
            preferences.SetString(PlayerNameKey, value);
            OnNameChanged?.Invoke(value);
        }
    }

    /// <summary>The name, or while the player has chosen none, the language's own word for a player.</summary>
    public string ShownName => Name == DefaultName ? Pelmora.getLocalizedString("Settings.DefaultName") : Name;

    public int CurrentAvatarIndex
    {
        get
        {
            // The picker offers only owned avatars, so a stored one that is not owned is damage and unlocks nothing.
            var index = preferences.GetInt(PlayerAvatarKey, 0, 0, AvatarsCount - 1);
            return IsAvatarUnlocked(index) ? index : preferences.Unsound(PlayerAvatarKey, 0, $"{index} is an avatar that is not owned");
        }
        set
        {
            preferences.SetInt(PlayerAvatarKey, value);
            OnAvatarIndexChanged?.Invoke(value);
        }
    }

    public Sprite CurrentAvatar => GetAvatarSpriteByIndex(CurrentAvatarIndex);

    public int AvatarsCount => avatarsConfig.avatarConfigs.Length;

    public void Initialize() => SetAvatarShown(CurrentAvatarIndex);

    public int WrapIndex(int index) => ((index % AvatarsCount) + AvatarsCount) % AvatarsCount;

    public AvatarConfig GetAvatarConfigByIndex(int index) => avatarsConfig.avatarConfigs[WrapIndex(index)];

    public Sprite GetAvatarSpriteByIndex(int index) => GetAvatarConfigByIndex(index).avatarPreview;

    public bool IsAvatarUnlocked(int index) => GetAvatarConfigByIndex(index).IsUnlocked;

    public bool IsAvatarShown(int index) => GetAvatarConfigByIndex(index).WasShown;

    /// <summary>Whoever grants an avatar calls <see cref="RefreshGeneralNewNotification"/> afterwards.</summary>
    public void SetAvatarUnlocked(int index) => GetAvatarConfigByIndex(index).IsUnlocked = true;

    public void SetAvatarShown(int index) => GetAvatarConfigByIndex(index).WasShown = true;

    public bool HasNewAvatars() => Array.Exists(avatarsConfig.avatarConfigs, avatar => avatar.IsUnlocked && !avatar.WasShown);

    public void RefreshGeneralNewNotification() => OnNotificationRefreshed?.Invoke(HasNewAvatars());
}
