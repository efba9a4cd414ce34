namespace EraserSkins;

/// <summary>The skins, which of them the player owns, and the one on the eraser.</summary>
public sealed class EraserSkinService(EraserSkinConfig skinConfig, Preferences preferences)
{
    /// <summary>A skin with this in its ID only fills a place in the list and cannot be unlocked.</summary>
    private const string PlaceholderMark = "plug";

    public event Action<EraserSkin>? OnEraserSkinChosen;

    /// <summary>Also raised for a skin that was unlocked already.</summary>
    public event Action<EraserSkin>? OnEraserSkinUnlocked;

    public event Action? OnShowGalleryCalled;

    public List<EraserSkin> Skins => skinConfig.skins;

    public string[] ExistIDArray { get; } = [.. skinConfig.skins.Select(skin => skin.ID)];

    /// <summary>An ID that names no skin stays stored, in case a later version brings the skin back, and reads as the first.</summary>
    public string CurrentSkinID
    {
        get
        {
            var id = preferences.GetString(PlayerKeys.CurrentEraserSkinIDKey, Skins[0].ID);
            return Array.IndexOf(ExistIDArray, id) >= 0 ? id : preferences.Unsound(PlayerKeys.CurrentEraserSkinIDKey, Skins[0].ID, "names no skin");
        }

        set => preferences.SetString(PlayerKeys.CurrentEraserSkinIDKey, value);
    }

    public EraserSkin CurrentSkin => GetSkinByID(CurrentSkinID);

    public static bool CanUnlock(EraserSkin skin) => !skin.ID.Contains(PlaceholderMark, StringComparison.Ordinal);

    public EraserSkin GetSkinByID(string? id) => Skins.Find(skin => skin.ID == id) ?? Skins[0];

    public bool IsSkinChosenNow(EraserSkin skin) => skin == CurrentSkin;

    public void SetSkin(string id)
    {
        CurrentSkinID = id;
        OnEraserSkinChosen?.Invoke(CurrentSkin);
    }

    public void UnlockSkin(EraserSkin skin)
    {
        if (!CanUnlock(skin))
            return;

        skin.IsUnlocked = true;
        OnEraserSkinUnlocked?.Invoke(skin);
    }

    public void UnlockByID(string id) => UnlockSkin(GetSkinByID(id));

    public void UnlockAll() => Skins.ForEach(UnlockSkin);

    public void ShowSkinsGallery() => OnShowGalleryCalled?.Invoke();
}
