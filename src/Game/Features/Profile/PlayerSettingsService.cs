namespace Services;

/// <summary>The player's name and avatars. An index outside the list of avatars wraps around into it.</summary>
public sealed class PlayerSettingsService(AvatarsConfig avatarsConfig, Preferences preferences) : IStartupInitializable
{
    public const string PlayerNameKey = "PlayerNameKey";
    public const string PlayerAvatarKey = "PlayerAvatarKey";

    /// <summary>Tells whether there are unlocked avatars that the player has not seen.</summary>
    public event Action<bool>? OnNotificationRefreshed;

    public event Action<string>? OnNameChanged;

    public event Action<int>? OnAvatarIndexChanged;

    public string Name
    {
        get => preferences.GetString(PlayerNameKey, "Player");
        set
        {
            preferences.SetString(PlayerNameKey, value);
            OnNameChanged?.Invoke(value);
        }
    }

    /// <summary>As stored; see <see cref="WrapIndex"/>.</summary>
    public int CurrentAvatarIndex
    {
        get => preferences.GetInt(PlayerAvatarKey);
        set
        {
            preferences.SetInt(PlayerAvatarKey, value);
            OnAvatarIndexChanged?.Invoke(value);
        }
    }

    public Sprite CurrentAvatar => GetAvatarSpriteByIndex(CurrentAvatarIndex);

    public int AvatarsCount => avatarsConfig.avatarConfigs.Length;

    public void Initialize()
    {
        SetAvatarUnlocked(CurrentAvatarIndex);
        SetAvatarShown(CurrentAvatarIndex);
    }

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
