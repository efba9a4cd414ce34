/*
 * An avatar as a reward, whose owned and seen flags live in the preferences under a prefix plus
 * the asset's name. Renaming the asset therefore loses both flags.
 */
namespace Services;

public sealed class AvatarConfig : RewardObject
{
    public const string AvatarUnlockedKey = "AvatarData";
    public const string AvatarWasShownKey = "AvatarWasShownKey";

    [Authored] public bool unlockedAtStart;
    [Authored] public Sprite avatarPreview = null!;

    public string id => Name;

    public override bool IsUnlocked
    {
        // An avatar unlocked at the start counts as owned whatever is stored, so setting false
        // does not lock it.
        get => unlockedAtStart || Runtime.Preferences.GetFlag(AvatarUnlockedKey + id);
        set => Runtime.Preferences.SetFlag(AvatarUnlockedKey + id, value);
    }

    public bool WasShown
    {
        get => unlockedAtStart || Runtime.Preferences.GetFlag(AvatarWasShownKey + id);
        set => Runtime.Preferences.SetFlag(AvatarWasShownKey + id, value);
    }

    protected override string StoredID => id;

    public override Sprite GetRewardPreview() => avatarPreview;

    public override Sprite GetBorderedPreview() => avatarPreview;

    public override void Send() => IsUnlocked = true;
}
